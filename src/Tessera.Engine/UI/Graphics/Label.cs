/*
 * Passes its text, style and colour to the brush, which adds nothing when the text is empty.
 */
namespace Tessera.Engine;

/// <summary>A piece of text.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new();

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    protected internal override void Draw(Rect rect, Brush brush) => brush.Text(rect, Text, Style, Colour);
}
