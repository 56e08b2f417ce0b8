namespace Tessera.Playtest.Tests;

public sealed class TutorialRunTests
{
    [Fact]
    public void The_bot_wins_the_tutorial_and_arrives_at_the_level_select()
    {
        using var game = MissionRun.Start(SceneNames.Tutorial);

        var report = game.PlayTutorial();

        Assert.True(report.Won, report.ToString());
        Assert.Equal(SceneNames.LevelSelect, SceneManagement.Name);
    }
}
