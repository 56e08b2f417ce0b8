namespace Tessera.Content;

/// <summary>The red rim that a hit lays over the view.</summary>
public static class BloodOverlay
{
    const int BloodWidth = 48;
    const int BloodHeight = 27;

    static readonly Texture Blood = new(BloodWidth, BloodHeight, BloodAt);

    public static BloodController AddTo(SceneObject parent)
    {
        var overlay = parent.AddScreen("Pain", ScreenOrder.Fade - 1).AddArea("Blood").Hidden();
        overlay.Add(new Picture { Texture = Blood });
        return overlay.Add(new BloodController { FadeRate = 3 });
    }

    /// <summary>Red blocks that thicken towards the rim and leave the middle clear.</summary>
    static Colour BloodAt(int x, int y)
    {
        var fromCentre = new Vector2((x + 0.5f) / BloodWidth, (y + 0.5f) / BloodHeight) * 2 - Vector2.One;
        float speckle = Scalar.Repeat(MathF.Sin(x * 12.9f + y * 78.2f) * 437.5f, 1);
        float depth = Scalar.InverseLerp(0.72f, 1.4f, fromCentre.Length() + speckle * 0.14f);
        return Colour.Hex(0xC4121C, MathF.Round(depth * 6) / 6 * 0.85f).Shaded(1 - 0.3f * depth);
    }
}
