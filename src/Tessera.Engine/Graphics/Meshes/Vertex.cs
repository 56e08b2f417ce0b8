namespace Tessera.Engine;

/// <summary>A mesh's corner, laid out as the vertex buffer holds it. Uv (0, 0) is the texture's top left.</summary>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    Pixel Colour,
    Vector2 LightUv = default
);
