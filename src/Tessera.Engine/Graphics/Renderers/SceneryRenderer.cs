namespace Tessera.Engine;

/// <summary>Draws scenery where it stands, whatever its object's place.</summary>
public sealed class SceneryRenderer : Renderer
{
    public required Scenery Scenery { get; init; }
}
