/*
 * Covers what is shown before play: the comic on the first start, which loads the first mission
 * once behind itself and once more after it, and the camera fly-over that opens a scene.
 */
namespace Tessera.Game.Tests;

public sealed class OpeningTests
{
    /// <summary>
    /// Left alone, the comic lasts 12 to 15 seconds; a key ends it within one.
    /// </summary>
    [Theory]
    [InlineData(null, 12, 15)]
    [InlineData(Key.Space, 0, 1)]
    public void TheFirstPlayLoadsTheFirstMissionBehindTheComicAndAgainAfterIt(Key? skip, float earliest, float latest)
    {
        using var game = TestGame.In(SceneNames.Menu);
        var loader = UIManager.instance!.loader!;
        Locator.Get<UIMenu>()!.PlayButton();
        game.RunFrames();
        Assert.True(loader.Owner.IsActive);
        Assert.Same(
            Sounds.ComicTune,
            Assert.Single(Scenes.FindAll<AudioSource>(), source => source is { IsPlaying: true, Loop: true }).Clip
        );
        // This is the first load, and the comic is looked up only once it is done. The overlay's
        // return then marks the comic's end.
        game.RunUntil(() => SceneManagement.Name == SceneNames.Mission(1) && !loader.Owner.IsActive);
        var comic = Scenes.Find<ComicController>()!;

        if (skip is { } key)
            game.Tap(key);
        Assert.InRange(game.RunUntil(() => loader.Owner.IsActive), earliest, latest);
        Assert.False(comic.Owner.IsActive);
        game.RunUntil(() => SceneManagement.Name == SceneNames.Mission(1) && !loader.Owner.IsActive);
        // Neither the overlays nor the comic may leave an entry on the back key's stack.
        Assert.Equal(0, BackButton.StackSize());
    }

    [Fact]
    public void AFlyOverVisitsEveryShotAndGivesTheViewBack()
    {
        using var game = TestGame.Bare();
        var own = game.Add("Player").Add<Camera>();
        Vector3[] eyes = [new(0, 9, 9), new(9, 9, 0), new(0, 2, -9)];
        Scenes.Load(
            new SceneRecipe(
                "Opening",
                scene => CutScene.AddTo(scene, "TITLE", [.. eyes.Select(eye => (eye, Vector3.Zero, 2f))])
            ),
            LoadMode.Additive
        );

        // The eyes are awaited in order, each within 2.2 seconds of the last, so a skipped or
        // swapped shot fails.
        foreach (var eye in eyes)
            game.RunUntil(() => Vector3.Distance(Camera.Main!.Owner.Position, eye) < 0.01f, limit: 2.2f);
        // After the last eye is reached, about four seconds pass before the player's own camera is
        // the main one again.
        Assert.InRange(game.RunUntil(() => Camera.Main == own), 3.9f, 4.2f);
    }
}
