namespace Tessera.Game;

/// <summary>Ends a count that has no line for the difficulty with the total.</summary>
public sealed class FinalBonusScore : ResultScreenHook
{
    public override void OnExit(Animator animator) => resultScreen?.StartFinalScoreAnimation();
}
