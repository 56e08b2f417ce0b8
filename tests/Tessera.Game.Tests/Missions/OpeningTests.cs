namespace Tessera.Game.Tests;

public sealed class OpeningTests
{
    [Theory]
    [InlineData(null, 13, 15)]
    [InlineData(Key.Space, 0, 1)]
    [InlineData(Key.Escape, 0, 1)]
    public void TheFirstPlayShowsTheComicAndThenTheFirstMission(Key? skip, float earliest, float latest)
    {
        using var game = TestGame.In(SceneNames.Menu);
        Locator.Get<UIMenu>()!.PlayButton();
        game.RunFrames();
        Assert.Same(
            Sounds.ComicTune,
            Assert.Single(Scenes.FindAll<AudioSource>(), source => source is { IsPlaying: true, Loop: true }).Clip
        );
        if (skip is { } key)
            game.Tap(key);
        Assert.InRange(game.RunUntil(() => UIManager.instance!.loader!.Owner.IsActive), earliest, latest);
        game.RunUntil(() => SceneManagement.Name == SceneNames.Mission(1));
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

        foreach (var eye in eyes)
            game.RunUntil(() => Vector3.Distance(Camera.Main!.Owner.Position, eye) < 0.01f, limit: 2.2f);
        Assert.InRange(game.RunUntil(() => Camera.Main == own), 3.9f, 4.2f);
    }
}
