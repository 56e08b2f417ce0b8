namespace Tessera.Desktop;

/// <summary>Draws fewer of the game's frames while nobody would miss them, since drawing is nearly all that a frame costs.</summary>
public sealed class PictureThrottle
{
    /// <summary>Long enough for whatever a click sets moving to settle.</summary>
    const int FramesUntilIdle = 3 * Time.FramesPerSecond;

    // A moving scene costs an idle menu nearly all that it spends, so it is shown six times a second: its camera turns
    // slowly enough for that to move the view by a pixel or so. A stride that divides a second keeps a countdown even.
    const int IdleStride = 10;
    const int ElsewhereStride = 20;

    long untouchedFrames;
    long undrawnFrames;

    /// <summary>Nobody has touched the game for long enough that it draws at the idle pace.</summary>
    public bool IsIdle => untouchedFrames > FramesUntilIdle;

    /// <param name="frames">How many the game has moved on since the last call.</param>
    public bool WantsPicture(int frames, Attention attention)
    {
        untouchedFrames = attention == Attention.Playing ? 0 : untouchedFrames + frames;
        undrawnFrames += frames;
        int stride =
            attention == Attention.Elsewhere ? ElsewhereStride
            : untouchedFrames > FramesUntilIdle ? IdleStride
            : 1;
        if (attention == Attention.Minimised || undrawnFrames < stride)
            return false;
        undrawnFrames = 0;
        return true;
    }
}
