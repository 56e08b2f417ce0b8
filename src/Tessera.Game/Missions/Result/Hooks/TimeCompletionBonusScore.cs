namespace Tessera.Game;

/// <summary>Follows the time bonus with the difficulty bonus.</summary>
public sealed class TimeCompletionBonusScore : ResultScreenHook
{
    public override void OnExit(Animator animator) => resultScreen?.StartDifficultyBonusAnimation();
}
