namespace Tessera.Game;

/// <summary>A wait that runs on while the game is paused.</summary>
public sealed class WaitForRealSeconds(float seconds) : CustomWait
{
    /// <summary>Half a frame, so that rounding never costs a whole one.</summary>
    const float Slack = Time.Frame / 2;

    readonly float _endTime = Time.Real + seconds;

    public override bool keepWaiting => _endTime > Time.Real + Slack;
}
