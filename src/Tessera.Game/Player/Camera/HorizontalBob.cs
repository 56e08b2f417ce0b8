namespace Tessera.Game;

/// <summary>Sways the head from side to side while the player walks.</summary>
public sealed class HorizontalBob : HeadBob
{
    protected override void OnFrame()
    {
        if (Time.Delta <= 0)
            return;

        AdvanceWave();
        CameraKickComponent.dampOriginX = FollowWave(0, SmoothTime);
    }
}
