namespace Tessera.Engine;

/// <summary>Draws a mesh at its object, and further meshes at joints, so that a whole model hides and flashes as one.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Each is drawn while its joint is active.</summary>
    public List<MeshPart> Parts { get; } = [];

    /// <summary>Turns the object's own mesh to the camera, keeping its roll.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>The renderer's material, then each other one that a part has.</summary>
    public IReadOnlyList<Material> Materials =>
        [.. Parts.Select(part => part.Material ?? Material).Prepend(Material).Distinct()];

    /// <summary>The world-space box around all its meshes.</summary>
    public Bounds Bounds =>
        Parts.Aggregate(
            (Mesh?.Bounds ?? default).Transformed(Owner.Matrix),
            (bounds, part) => bounds.Including(part.Mesh.Bounds.Transformed(part.Joint.Matrix))
        );
}
