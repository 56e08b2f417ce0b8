namespace Tessera.Content;

/// <summary>A rigid piece of a <see cref="Model"/>. Its joint is in the model's space, and its meshes lie around the joint.</summary>
public sealed record ModelPart(string Name, string Parent, Vector3 Joint, bool Hidden)
{
    /// <summary>One for each material that the part uses; none for a mere point.</summary>
    public IReadOnlyList<(Mesh Mesh, Material Material)> Meshes { get; init; } = [];
}
