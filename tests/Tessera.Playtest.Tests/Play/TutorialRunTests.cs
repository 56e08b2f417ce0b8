/*
 * Has the bot play the tutorial, which must be won and leave the level select as the current
 * scene.
 */
namespace Tessera.Playtest.Tests;

public sealed class TutorialRunTests
{
    [Fact]
    public void TheBotWinsTheTutorialAndArrivesAtTheLevelSelect()
    {
        using var game = MissionRun.Start(SceneNames.Tutorial);

        var report = game.PlayTutorial();

        Assert.True(report.Won, report.ToString());
        Assert.Equal(SceneNames.LevelSelect, SceneManagement.Name);
    }
}
