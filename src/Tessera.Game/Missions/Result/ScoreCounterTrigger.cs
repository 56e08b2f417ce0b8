/*
 * Forwards five animation events, in the order cubes, mission, time, difficulty and total, to the
 * ResultScreenController that OnStart takes from the Locator. Until one is found, the events do
 * nothing.
 */
namespace Tessera.Game;

/// <summary>Passes the result clips' events on to the screen.</summary>
public sealed class ScoreCounterTrigger : Component
{
    public ResultScreenController? resultScreen;

    public void triggerCounter0() => resultScreen?.StartCollectingEnemyBlocksAnimation();

    public void triggerCounter1() => resultScreen?.StartLevelFinishBonusAnimation();

    public void triggerCounter2() => resultScreen?.StartTimeCompletionBonusAnimation();

    public void triggerCounter3() => resultScreen?.StartDifficultyBonusAnimation();

    public void triggerCounter4() => resultScreen?.StartFinalScoreAnimation();

    protected override void OnStart() => resultScreen = Locator.Get<ResultScreenController>();
}
