namespace Tessera.Engine;

/// <summary>A mesh's corner, laid out as the vertex buffer holds it. Uv (0, 0) is the texture's top left.</summary>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    Pixel Colour,
    Vector2 LightUv = default,
    float Tile = 0
)
{
    /// <summary>The box around one corner or more.</summary>
    public static Bounds BoundsOf(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (ref readonly var corner in corners)
            (min, max) = (Vector3.MinNative(min, corner.Position), Vector3.MaxNative(max, corner.Position));
        return new Bounds(min, max);
    }
}
