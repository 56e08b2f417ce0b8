namespace Tessera.Content;

/// <summary>
/// Where a box lies unfolded on a skin, a pixel to a block, from the corner (U, V): a row with the top and the bottom,
/// over a row with the right side, the front, the left side and the back.
/// </summary>
public readonly record struct SkinPatch(int U, int V, int Width, int Height, int Depth)
{
    public Vector3 Size => new(Width, Height, Depth);

    public Rect Top => new(U + Depth, V, Width, Depth);
    public Rect Bottom => new(U + Depth + Width, V, Width, Depth);
    public Rect Right => new(U, V + Depth, Depth, Height);
    public Rect Front => new(U + Depth, V + Depth, Width, Height);
    public Rect Left => new(U + Depth + Width, V + Depth, Depth, Height);
    public Rect Back => new(U + 2 * Depth + Width, V + Depth, Width, Height);

    /// <summary>All four upright faces, for a belt or a cuff.</summary>
    public Rect Sides => new(U, V + Depth, 2 * (Depth + Width), Height);

    public Rect Face(Vector3 normal) =>
        normal switch
        {
            { Y: > 0.5f } => Top,
            { Y: < -0.5f } => Bottom,
            { X: > 0.5f } => Right,
            { X: < -0.5f } => Left,
            { Z: > 0.5f } => Front,
            _ => Back,
        };
}
