namespace Tessera.Content;

/// <summary>Cuts a level's field out like a slice of cake and shrinks it, in plain colours and without its small things.</summary>
public static class LevelMiniature
{
    const float SmallestPiece = 0.6f;
    const float Base = Terrain.SeaBed - 1;

    public static Mesh Of(LevelPlan plan, float across)
    {
        var slice = plan.Field with { Min = plan.Field.Min with { Y = Base } };
        var pieces = plan
            .Pieces.Where(piece => piece.Size.X * piece.Size.Y * piece.Size.Z > SmallestPiece && slice.Contains(piece.Centre))
            .Concat(plan.Waters.Where(slice.Overlaps).Select(water => BodyOf(water, slice)));

        float scale = across / MathF.Max(slice.Size.X, slice.Size.Z);
        var colours = new Dictionary<Texture, Colour>();
        var mesh = new MeshBuilder();
        foreach (var face in FaceFinder.Find(plan.Grid.Cropped(slice), pieces))
        {
            if (face.Normal.Y < -0.5f)
                continue;
            if (!colours.TryGetValue(face.Texture, out var colour))
                colours[face.Texture] = colour = Average(face.Texture);
            mesh.AddQuad(face.At(0, 1) * scale, face.At(0, 0) * scale, face.At(1, 0) * scale, face.At(1, 1) * scale, colour);
        }
        return mesh.Build();
    }

    /// <summary>Stops just inside the cut, so that it shows there only where the ground does not.</summary>
    static Piece BodyOf(Bounds water, Bounds slice)
    {
        var body = new Bounds(slice.ClosestPoint(water.Min), slice.ClosestPoint(water.Max));
        return new Piece(body.Centre, body.Size - new Vector3(0.2f, 0, 0.2f), Quaternion.Identity, Blocks.Water);
    }

    static Colour Average(Texture texture)
    {
        var mean = texture.Pixels.Aggregate(Vector4.Zero, (sum, pixel) => sum + ((Colour)pixel).ToVector()) / texture.Pixels.Length;
        return new Colour(mean.X, mean.Y, mean.Z);
    }
}
