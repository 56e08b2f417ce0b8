namespace Tessera.Engine;

/// <summary>Something drawn in its object's rectangle. Children are drawn over parents, and later siblings over earlier ones.</summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether the pointer stops here. Its events go to the nearest object upwards that handles them.</summary>
    public bool CatchesPointer { get; set; }

    protected internal abstract void Draw(Rect rect, Brush brush);
}
