/*
 * Shows, hides and shows again the menu scene's comic, checking that its picture objects are gone
 * a few frames after hiding and return within the time limit.
 */
namespace Tessera.Content.Tests;

public sealed class ComicScreenTests
{
    [Fact]
    public void TheComicLetsGoOfItsPicturesWhenPutAwayAndPaintsThemAgainWhenShown()
    {
        using var game = TestGame.In(SceneNames.Menu);
        // Inactive objects are searched too, so the comic is found even while hidden.
        var comic = Scenes.Objects(includeInactive: true).First(node => node.Name == "Comic");
        var art = comic.GetInChildren<ClipArea>(includeInactive: true)!.Owner;

        comic.SetActive(true);
        game.RunUntil(() => art.Children.Count > 0, limit: 10);
        comic.SetActive(false);
        game.RunFrames();
        Assert.Empty(art.Children);

        comic.SetActive(true);
        game.RunUntil(() => art.Children.Count > 0, limit: 10);
    }
}
