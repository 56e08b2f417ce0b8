namespace Tessera.Desktop;

/// <summary>One thing to draw, apart from its triangles: its material, pose and tint, and the point light on it.</summary>
readonly record struct Surface(Material Material, Matrix4x4 Pose, Colour Tint, Light? Light = null)
{
    /// <summary>At infinity: behind everything, and clear of the fog.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>The material's, except that a faded surface becomes transparent.</summary>
    public Blending Blending =>
        Material.Blending is Blending.Opaque or Blending.Cutout && Tint.A < 1
            ? Blending.Transparent
            : Material.Blending;

    public bool IsSolid => Blending is Blending.Opaque or Blending.Cutout;
}
