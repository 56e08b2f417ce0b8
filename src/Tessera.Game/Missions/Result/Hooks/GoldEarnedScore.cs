namespace Tessera.Game;

/// <summary>Turns the gold into cubes as its panel appears.</summary>
public sealed class GoldEarnedScore : ResultScreenHook
{
    public override void OnEnter(Animator animator)
    {
        base.OnEnter(animator);
        resultScreen?.AddGoldCubes();
        Log.Info("Starting add Gold Cubes");
    }
}
