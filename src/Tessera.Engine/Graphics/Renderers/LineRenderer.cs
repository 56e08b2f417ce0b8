namespace Tessera.Engine;

/// <summary>A ribbon through points in the world, turned to the camera: a beam, a tracer, a rope.</summary>
public class LineRenderer : Renderer
{
    static readonly Material Plain = new() { Shading = Shading.Unlit, Blending = Blending.Transparent };

    public LineRenderer() => Material = Plain;

    public List<Vector3> Points { get; } = [];
    public float StartWidth { get; set; } = 0.05f;
    public float EndWidth { get; set; } = 0.05f;
    public Colour StartColour { get; set; } = Colour.White;
    public Colour EndColour { get; set; } = Colour.White;
}
