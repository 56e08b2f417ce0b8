namespace Tessera.Engine;

static class TextureFitting
{
    /// <summary>The largest rectangle of the texture's shape in the middle of another.</summary>
    public static Rect FittedInto(this Texture texture, Rect rect)
    {
        var size = new Vector2(texture.Width, texture.Height);
        size *= MathF.Min(rect.Width / size.X, rect.Height / size.Y);
        return new Rect(rect.Centre - size / 2, size);
    }
}
