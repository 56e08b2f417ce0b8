namespace Tessera.Content;

/// <summary>Draws a model into a texture, without a window: lit, outlined, and fitted to the picture.</summary>
public static class ModelIcon
{
    const int Supersampling = 2;

    static readonly Colour Outline = Colour.Hex(0x14161F);
    static readonly Vector3 ToLight = Vector3.Normalize(new(-0.3f, 0.8f, -0.55f));

    /// <summary>From the side, pointing right, with a little of the top showing.</summary>
    public static Quaternion SideView => Quaternion.Euler(-12, 0, 0) * Quaternion.Euler(0, 98, 0);

    /// <param name="turn">How the model is turned before a viewer who looks along +z.</param>
    public static Texture Draw(Model model, int width, int height, Quaternion turn) =>
        Draw(model.Shown, width, height, turn);

    public static Texture Draw(IEnumerable<ModelPart> parts, int width, int height, Quaternion turn)
    {
        ModelPart[] shown = [.. parts];
        return Texture.InBackground(width, height, () => Paint(shown, width, height, turn));
    }

    static Texture Paint(ModelPart[] parts, int width, int height, Quaternion turn)
    {
        var corners = (
            from part in parts
            from piece in part.Meshes
            from index in piece.Mesh.Indices
            select (Vertex: Lit(piece.Mesh.Vertices[index], part.Joint, piece.Material, turn), piece.Material.Texture)
        ).ToArray();
        var bounds = corners
            .Select(corner => new Bounds(corner.Vertex.Position, corner.Vertex.Position))
            .Aggregate((all, next) => all.Including(next));

        var size = new Vector2(width, height) * Supersampling;
        int outline = Math.Max(1, Math.Min(width, height) / 48) * Supersampling;
        var room = (size - new Vector2(2 * (outline + Supersampling))) / bounds.Size.AsVector2();
        var scale = new Vector3(1, -1, 1) * MathF.Min(room.X, room.Y);
        // Only the part of the picture that the model and its outline cover is kept: a standing figure fills half of
        // its square.
        var reach = Vector2.Abs(bounds.Size.AsVector2() * scale.AsVector2()) / 2 + new Vector2(2 * outline + 2);
        var (from, to) = (size / 2 - reach, size / 2 + reach);
        var canvas = new TriangleCanvas(
            (int)size.X,
            (int)size.Y,
            (int)MathF.Floor(from.X),
            (int)MathF.Floor(from.Y),
            (int)MathF.Ceiling(to.X),
            (int)MathF.Ceiling(to.Y)
        );
        for (int i = 0; i < corners.Length; i += 3)
            canvas.Fill(Fitted(i), Fitted(i + 1), Fitted(i + 2), corners[i].Texture);
        canvas.Surround(Outline, outline);
        return canvas.Reduce(Supersampling);

        Vertex Fitted(int i) =>
            corners[i].Vertex with
            {
                Position = (corners[i].Vertex.Position - bounds.Centre) * scale + new Vector3(canvas.Size / 2, 0),
            };
    }

    static Vertex Lit(Vertex vertex, Vector3 joint, Material material, Quaternion turn)
    {
        float light = material.Shading == Shading.Unlit ? 1 : 0.85f + 0.6f * Vector3.Dot(turn * vertex.Normal, ToLight);
        return vertex with
        {
            Position = turn * (vertex.Position + joint),
            Colour = ((Colour)vertex.Colour).Shaded(light),
        };
    }
}
