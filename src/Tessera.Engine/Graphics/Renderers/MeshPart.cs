namespace Tessera.Engine;

/// <summary>A rigid piece of a jointed model. Without a material it takes its renderer's.</summary>
public sealed record MeshPart(SceneObject Joint, Mesh Mesh, Material? Material = null);
