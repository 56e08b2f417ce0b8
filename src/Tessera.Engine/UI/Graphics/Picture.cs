namespace Tessera.Engine;

/// <summary>A texture, or a plain rectangle of colour when it has none.</summary>
public sealed class Picture : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>Texels along each edge that keep their size while the middle stretches.</summary>
    public int Border { get; set; }

    /// <summary>Canvas units to one texel of the border.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Fits the texture into the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The share that is drawn.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    protected internal override void Draw(Rect rect, Brush brush)
    {
        if (KeepAspect && Texture is not null)
            rect = Texture.FittedInto(rect);
        if (Fill < 1 && FillDirection == FillDirection.Clockwise)
        {
            brush.Sector(rect, Texture, Fill, Colour);
            return;
        }

        var share = FillDirection == FillDirection.Upwards ? new Vector2(1, Fill) : new Vector2(Fill, 1);
        var filled = new Rect(rect.Min, rect.Size * share);
        if (Border > 0 && Texture is not null)
            brush.Sliced(filled, Texture, Border, BorderScale, Colour);
        else
            brush.Image(filled, Texture, new Rect(Vector2.Zero, share), Colour);
    }
}
