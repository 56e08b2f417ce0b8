/*
 * Follows the player's route into a mission, from the splash screen through the menu and the
 * scenes that WayIn lists. Each load is waited for and given three frames before the next. The
 * interface's draw list is then searched for the menu's texts.
 */
namespace Tessera.Playtest.Tests;

public sealed class WayInTests
{
    /// <summary>Come to straight from the menu, a mission would have the menu's buttons drawn over it.</summary>
    [Theory]
    [InlineData("Level1")]
    [InlineData("Level9")]
    [InlineData("Level15")]
    public void AMissionComeToAsAPlayerComesHasNoMenuOverIt(string mission)
    {
        using var game = TestGame.In(SceneNames.Splash);
        foreach (string scene in MissionRun.WayIn(mission).Prepend(SceneNames.Menu))
        {
            var load = Scenes.Load(scene);
            game.RunUntil(() => load.IsDone);
            game.RunFrames(3);
        }

        Assert.Equal(mission, Scenes.Active.Name);
        var texts = game.World.Ui.BuildDrawList().Select(command => command.Text).ToList();
        Assert.DoesNotContain("PLAY", texts);
        Assert.DoesNotContain("WEAPON SHOP", texts);
    }
}
