namespace Tessera.Engine;

/// <summary>A condition that a timed task waits on. It is asked once a frame, also while the game is paused.</summary>
public abstract class CustomWait
{
    public abstract bool keepWaiting { get; }
}
