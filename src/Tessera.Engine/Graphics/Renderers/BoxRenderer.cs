namespace Tessera.Engine;

/// <summary>A plain box in the colour of its material and tint. All of them are drawn at once, so hundreds are cheap.</summary>
public sealed class BoxRenderer : Renderer
{
    public Vector3 Size { get; set; } = Vector3.One;
}
