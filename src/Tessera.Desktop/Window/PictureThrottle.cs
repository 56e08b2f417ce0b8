namespace Tessera.Desktop;

/// <summary>Draws fewer of the game's frames while nobody would miss them, since drawing is nearly all that a frame costs.</summary>
public sealed class PictureThrottle
{
    /// <summary>Long enough for whatever a click sets moving to settle.</summary>
    const int FramesUntilIdle = 3 * Time.FramesPerSecond;

    // Under a shade, an idle picture costs a copy of the scene and what moves on top.
    const int ShadedStride = 6;

    // In plain view it costs the whole scene again, nearly all that the menu spends at rest. The menu's camera turns
    // slowly enough for six pictures a second to move the view by a pixel or so. Both strides divide a second, which
    // keeps a countdown even.
    const int IdleStride = 10;
    const int ElsewhereStride = 20;

    long untouchedFrames;
    long undrawnFrames;

    /// <summary>Nobody has touched the game for long enough that it draws at the idle pace.</summary>
    public bool IsIdle => untouchedFrames > FramesUntilIdle;

    /// <param name="frames">How many the game has moved on since the last call.</param>
    /// <param name="shaded">The last picture showed the scene under a shade.</param>
    public bool WantsPicture(int frames, Attention attention, bool shaded = false)
    {
        untouchedFrames = attention == Attention.Playing ? 0 : untouchedFrames + frames;
        undrawnFrames += frames;
        int stride =
            attention == Attention.Elsewhere ? ElsewhereStride
            : untouchedFrames <= FramesUntilIdle ? 1
            : shaded ? ShadedStride
            : IdleStride;
        if (attention == Attention.Minimised || undrawnFrames < stride)
            return false;
        undrawnFrames = 0;
        return true;
    }
}
