namespace Tessera.Game;

/// <summary>The next frame in which the game is not paused, for steps that are a fixed amount a frame.</summary>
sealed class GameFrame : CustomWait
{
    static readonly GameFrame Instance = new();

    GameFrame() { }

    public static Wait Next => Instance;

    public override bool keepWaiting => Time.Scale == 0;
}
