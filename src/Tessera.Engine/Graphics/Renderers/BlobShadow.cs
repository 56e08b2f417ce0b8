namespace Tessera.Engine;

/// <summary>A soft dark patch on the ground below its object, fainter the higher the object is.</summary>
public sealed class BlobShadow : Renderer
{
    public float Radius { get; set; } = 0.6f;

    /// <summary>The height at which the shadow has faded away.</summary>
    public float Reach { get; set; } = 30;

    /// <summary>The layers that it falls on.</summary>
    public LayerMask Ground { get; set; } = LayerMask.Default;
}
