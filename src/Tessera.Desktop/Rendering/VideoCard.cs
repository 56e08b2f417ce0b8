using Raylib_cs;

namespace Tessera.Desktop;

/// <summary>What stands on the screen in place of a rewarded video.</summary>
static class VideoCard
{
    public static void Draw(VideoBreak video)
    {
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawText(
            $"Placeholder video, {video.Progress:P0}. Esc closes it without a reward.",
            40,
            40,
            30,
            Color.White
        );
    }
}
