/*
 * Hashes the active scene, the game time, the atmosphere, cameras, lights and renderers into one
 * int, which StillPicture compares with the last one to decide whether the stage must be drawn
 * again. Of owns the running HashCode and lends it by reference to one Add method for each kind of
 * object. Values go in by content, and shared assets by reference identity. HashCode is seeded
 * afresh in each process and depends on order, so a sum means something only within the run that
 * made it.
 */
using System.Runtime.CompilerServices;

namespace Tessera.Desktop;

/// <summary>
/// Sums up everything of a stage that the scene renderer reads, so that two equal sums mean two equal pictures. Meshes,
/// textures and materials never change once made, so they count by identity.
/// </summary>
static class StageFingerprint
{
    /// <summary>
    /// Skips the quick, unoptimised tier of the JIT, so the loops over the whole stage are
    /// optimised from the first call.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int Of(Stage stage)
    {
        var sum = new HashCode();
        sum.Add(Scenes.Active.GetHashCode());
        // Scrolling water and drifting clouds move with game time.
        sum.Add(Time.Now);
        AddAtmosphere(ref sum, Atmosphere.Current);
        // Order counts: the same cameras listed the other way round give another sum, and so do
        // lights and renderers.
        foreach (var camera in stage.Cameras)
            AddCamera(ref sum, camera);
        foreach (var light in stage.Lights)
        {
            sum.Add(light.Owner.Position);
            sum.Add(light.Colour);
            sum.Add(light.Intensity);
            sum.Add(light.Range);
        }
        var renderers = stage.Renderers;
        for (int i = 0; i < renderers.Count; i++)
            AddRenderer(ref sum, renderers[i]);
        return sum.ToHashCode();
    }

    /// <summary>
    /// HashCode is a mutable struct, so it is passed by ref here and in the other Add methods; by
    /// value, the additions would go to a copy and be lost.
    /// </summary>
    static void AddAtmosphere(ref HashCode sum, Atmosphere atmosphere)
    {
        // Identity tells one atmosphere from another, while the values below catch changes made
        // within the same object.
        sum.Add(RuntimeHelpers.GetHashCode(atmosphere));
        sum.Add(atmosphere.SunDirection);
        sum.Add(atmosphere.Sun);
        sum.Add(atmosphere.Ambient);
        sum.Add(atmosphere.Fog);
        sum.Add(RuntimeHelpers.GetHashCode(atmosphere.Sky));
    }

    static void AddCamera(ref HashCode sum, Camera camera)
    {
        sum.Add(camera.Owner.Matrix);
        sum.Add(camera.Depth);
        sum.Add(camera.Mask);
        sum.Add(camera.Clear);
        sum.Add(camera.Background);
        sum.Add(camera.FieldOfView);
        sum.Add(camera.Near);
        sum.Add(camera.Far);
    }

    static void AddRenderer(ref HashCode sum, Renderer renderer)
    {
        // RuntimeHelpers gives the identity hash even where a type overrides GetHashCode, and 0
        // for null.
        sum.Add(RuntimeHelpers.GetHashCode(renderer));
        sum.Add(renderer.Owner.Layer);
        sum.Add(renderer.Owner.Matrix);
        sum.Add(renderer.Tint);
        sum.Add(RuntimeHelpers.GetHashCode(renderer.Material));
        // csharpier-ignore
        switch (renderer)
        {
            // Each kind adds what it alone has. A new kind of renderer needs a case here, or
            // changes to its own values leave the sum as it was.
            case MeshRenderer mesh: AddMesh(ref sum, mesh); break;
            case BoxRenderer box: sum.Add(box.Size); break;
            case ParticleEmitter emitter: AddParticles(ref sum, emitter); break;
            case BlobShadow shadow: AddShadow(ref sum, shadow); break;
            case LineRenderer line: AddLine(ref sum, line); break;
        }
    }

    static void AddMesh(ref HashCode sum, MeshRenderer renderer)
    {
        sum.Add(renderer.Mesh is null ? 0 : RuntimeHelpers.GetHashCode(renderer.Mesh));
        sum.Add(renderer.FacesCamera);
        foreach (var part in renderer.Parts)
        {
            sum.Add(RuntimeHelpers.GetHashCode(part.Mesh));
            sum.Add(part.Material is null ? 0 : RuntimeHelpers.GetHashCode(part.Material));
            // Parts hang on joints, whose matrix and active state are read apart from the owner's
            // matrix added before, so a pose that changes only joints still changes the sum.
            sum.Add(part.Joint.IsActive);
            sum.Add(part.Joint.Matrix);
        }
    }

    static void AddParticles(ref HashCode sum, ParticleEmitter emitter)
    {
        sum.Add(RuntimeHelpers.GetHashCode(emitter.Effect));
        // By reference, so that no particle struct is copied on its way into the sum.
        foreach (ref readonly var particle in emitter.Particles)
        {
            sum.Add(particle.Position);
            sum.Add(particle.SpinAxis);
            sum.Add(particle.Size);
            sum.Add(particle.Lifetime);
            sum.Add(particle.Age);
        }
    }

    static void AddShadow(ref HashCode sum, BlobShadow shadow)
    {
        sum.Add(shadow.Radius);
        sum.Add(shadow.Reach);
        sum.Add(shadow.Ground);
    }

    static void AddLine(ref HashCode sum, LineRenderer line)
    {
        sum.Add(line.StartWidth);
        sum.Add(line.EndWidth);
        sum.Add(line.StartColour);
        sum.Add(line.EndColour);
        foreach (var point in line.Points)
            sum.Add(point);
    }
}
