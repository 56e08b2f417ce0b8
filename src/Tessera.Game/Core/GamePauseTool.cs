namespace Tessera.Game;

/// <summary>Where an ad network would pause the game. Ours need not: no frame runs during a video.</summary>
public static class GamePauseTool
{
    public static bool gamePausedByAd;

    public static void PauseTheGame() { }

    public static void ResumeTheGame() { }
}
