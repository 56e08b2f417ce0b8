/*
 * Sorts visible boxes and particles into five quad batches by shading and blending, so that each
 * batch costs one draw call. Both Add methods cull against the view, work out a pose and final
 * colour, and let BatchFor pick the batch. DrawSolid and DrawBlended then flush the batches, which
 * also empties them for the next view.
 */
namespace Tessera.Desktop;

/// <summary>Every plain box and particle in a view, in a handful of calls.</summary>
sealed class BoxBatches : IDisposable
{
    // A blast's debris fills the solid ones with a thousand quads and more.
    readonly QuadBatch lit = new(new Material());
    readonly QuadBatch unlit = new(new Material { Shading = Shading.Unlit });
    readonly QuadBatch litTransparent = new(new Material { Blending = Blending.Transparent }, QuadBatch.FewQuads);
    readonly QuadBatch unlitTransparent = new(
        new Material { Shading = Shading.Unlit, Blending = Blending.Transparent },
        QuadBatch.FewQuads
    );
    readonly QuadBatch additive = new(
        new Material { Shading = Shading.Unlit, Blending = Blending.Additive },
        QuadBatch.FewQuads
    );

    public IEnumerable<Material> Materials => All.Select(batch => batch.Material);

    QuadBatch[] All => [lit, unlit, litTransparent, unlitTransparent, additive];

    public void Add(BoxRenderer box, in View view)
    {
        // The size applies first, in the box's own space, and then the owner's pose turns and
        // places it.
        var pose = Matrix4x4.CreateScale(box.Size) * box.Owner.Matrix;
        if (!view.Sees(Mesh.Cube.Bounds.Transformed(pose)))
            return;
        var colour = box.Material.Colour * box.Tint;
        BatchFor(box.Material.Shading, box.Material.Blending, colour).AddBox(pose, colour, view.Position);
    }

    public void Add(ParticleEmitter emitter, in View view)
    {
        var effect = emitter.Effect;
        foreach (ref readonly var particle in emitter.Particles)
        {
            float life = particle.Age / particle.Lifetime;
            // With an EndScale of 3, a particle of size 1 is 2 across at half its life.
            float size = particle.Size * Scalar.Lerp(1, effect.EndScale, life);
            // A cube's corner lies about 0.87 of its size from the centre, so these bounds hold it
            // at any spin.
            if (!view.Sees(Bounds.Around(particle.Position, new Vector3(size * 2))))
                continue;
            // Each starts at an angle of its own, and keeps still only when the effect has no spin.
            float angle = effect.Spin * (particle.Age + particle.Lifetime) * Scalar.ToRadians;
            var pose = Matrix4x4.CreateFromAxisAngle(particle.SpinAxis, angle) * Matrix4x4.CreateScale(size);
            // Set after the scaling, so that the position is not scaled as well.
            pose.Translation = particle.Position;
            var colour = effect.ColourAt(life) * emitter.Tint;
            BatchFor(effect.Shading, effect.Blending, colour).AddBox(pose, colour, view.Position);
        }
    }

    public void DrawSolid(Painter painter)
    {
        lit.Flush(painter);
        unlit.Flush(painter);
    }

    public void DrawBlended(Painter painter)
    {
        litTransparent.Flush(painter);
        unlitTransparent.Flush(painter);
        additive.Flush(painter);
    }

    public void Dispose()
    {
        foreach (var batch in All)
            batch.Dispose();
    }

    /// <summary>
    /// Additive wins whatever the shading or alpha. Otherwise the final alpha decides, not the
    /// material's blending: an opaque lit box tinted to 0.5 goes to litTransparent, and a
    /// transparent one at alpha 1 goes to a solid batch.
    /// </summary>
    QuadBatch BatchFor(Shading shading, Blending blending, Colour colour)
    {
        if (blending == Blending.Additive)
            return additive;
        if (colour.A < 1)
            return shading == Shading.Lit ? litTransparent : unlitTransparent;
        return shading == Shading.Lit ? lit : unlit;
    }
}
