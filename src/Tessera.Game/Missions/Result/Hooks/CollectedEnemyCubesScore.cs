namespace Tessera.Game;

/// <summary>Follows the cube points with the mission bonus.</summary>
public sealed class CollectedEnemyCubesScore : ResultScreenHook
{
    public override void OnExit(Animator animator) => resultScreen?.StartLevelFinishBonusAnimation();
}
