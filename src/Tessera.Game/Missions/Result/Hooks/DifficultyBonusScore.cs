namespace Tessera.Game;

/// <summary>Follows the difficulty bonus with the total.</summary>
public sealed class DifficultyBonusScore : ResultScreenHook
{
    public override void OnExit(Animator animator) => resultScreen?.StartFinalScoreAnimation();
}
