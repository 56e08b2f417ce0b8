/*
 * Checks how the back key behaves during and after the loading overlay. UIManager.LoadScene starts
 * the overlay, and Escape is pressed before or after it finishes.
 */
namespace Tessera.Game.Tests;

public sealed class LoadingTests
{
    /// <summary>
    /// The destination depends on the scene being left: a mission goes to level select and the
    /// tutorial to the menu, whatever was loading, while the shop goes on to its target.
    /// </summary>
    [Theory]
    [InlineData("Level5", SceneNames.Menu, SceneNames.LevelSelect)]
    [InlineData(SceneNames.Tutorial, SceneNames.LevelSelect2, SceneNames.Menu)]
    [InlineData(SceneNames.Shop, SceneNames.LevelSelect2, SceneNames.LevelSelect2)]
    public void TheBackKeyOnTheOverlayLeavesByTheScene(string from, string target, string destination)
    {
        using var game = from == "Level5" ? TestGame.In(Skirmish.As(5)) : TestGame.In(from);
        var loader = UIManager.instance!.loader!;

        UIManager.LoadScene(target);
        game.Tap(Key.Escape);

        game.AwaitScene(destination);
        Assert.False(loader.Owner.ActiveSelf);
        // An entry left behind would take the next press of the back key.
        Assert.DoesNotContain(loader.RemovePopup, BackButton.popUpActions);
    }

    [Fact]
    public void AMissionReachedThroughTheOverlayPausesOnTheBackKey()
    {
        using var game = TestGame.In(SceneNames.Menu, new() { Scenes = [Skirmish.As(5)] });

        UIManager.LoadScene("Level5");
        game.AwaitScene("Level5");
        game.Tap(Key.Escape);

        Assert.Equal(("Level5", 0f, true), (Scenes.Active.Name, Time.Scale, UIManager.instance!.pausePanel.IsActive));
    }
}
