namespace Tessera.Desktop;

/// <summary>Tells when the screens hide the scene behind a shade, so that it can be drawn less often unseen.</summary>
public static class Backdrop
{
    /// <summary>Behind this much shade the scene shows at a third of its brightness or less.</summary>
    const float Shade = 0.6f;

    /// <summary>Whether the draw list lays a dark plain sheet over the whole window.</summary>
    public static bool IsShaded(IReadOnlyList<DrawCommand> screens, Vector2 size)
    {
        for (int i = 0; i < screens.Count; i++)
            if (IsSheet(screens[i], size))
                return true;
        return false;
    }

    static bool IsSheet(in DrawCommand command, Vector2 size)
    {
        if (command is not { Texture: null, Text: null, Clip: null, Sweep: >= 1 } || command.Colour.A < Shade)
            return false;
        var (a, b) = (
            Vector2.Transform(command.Rect.Min, command.ToScreen),
            Vector2.Transform(command.Rect.Max, command.ToScreen)
        );
        return Vector2.Min(a, b) is { X: <= 0, Y: <= 0 }
            && Vector2.Max(a, b) is var far
            && far.X >= size.X
            && far.Y >= size.Y;
    }
}
