namespace Tessera.Game;

/// <summary>Follows the mission bonus with the time bonus.</summary>
public sealed class LevelFinishBonusScore : ResultScreenHook
{
    public override void OnExit(Animator animator) => resultScreen?.StartTimeCompletionBonusAnimation();
}
