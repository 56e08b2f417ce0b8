/*
 * Checks which action a press of the back button runs when several popups, idle actions or
 * destroyed objects have registered one. Open puts a popup helper on a new object and returns that
 * object, whose active state then tells whether a press closed it. The last test leaves the stack
 * empty and lets the press fall through to the scene.
 */
namespace Tessera.Game.Tests;

public sealed class BackButtonTests
{
    [Fact]
    public void EachPressClosesOnePopupFromTheTop()
    {
        using var game = TestGame.Bare();
        var (lower, middle, upper) = (Open(game), Open(game), Open(game));

        BackButton.Press();
        Assert.Equal((true, true, false), (lower.IsActive, middle.IsActive, upper.IsActive));
        // Closing the middle popup by hand must take its entry along: the next press then closes
        // the lower one and leaves the stack at 0.
        middle.SetActive(false);
        BackButton.Press();
        Assert.Equal((false, 0), (lower.IsActive, BackButton.StackSize()));
    }

    [Fact]
    public void NeitherAnIdleActionNorADeadOneSpoilsTheNextPress()
    {
        using var game = TestGame.Bare();
        BackButton.AddPopUpFunctionality(() => { });
        BackButton.Press();
        Open(game).SetActive(false);
        Assert.Equal(0, BackButton.StackSize());

        var popup = Open(game);
        var gone = game.Add().Add<TextOrImageFader>();
        // The two entries are tied to the component in different ways: this one through the
        // method's target, the next through the owner passed beside a lambda that doesn't use it.
        // One press must pass over both and still reach the popup beneath.
        BackButton.AddPopUpFunctionality(gone.FadeOut);
        bool ranForTheGone = false;
        BackButton.AddPopUpFunctionality(() => ranForTheGone = true, gone);
        gone.DestroyNow();
        BackButton.Press();
        Assert.Equal((false, false, false), (popup.IsActive, gone.bFadingOut, ranForTheGone));
    }

    [Theory]
    [InlineData(SceneNames.LevelSelect, SceneNames.Menu)]
    [InlineData(SceneNames.LevelSelect1, SceneNames.LevelSelect1)]
    [InlineData(SceneNames.LevelSelect2, SceneNames.LevelSelect2)]
    [InlineData(SceneNames.Credits, SceneNames.Credits)]
    public void WithNoPopupOpenOnlyTheFirstSelectScreenGoesBack(string scene, string after)
    {
        using var game = TestGame.In(scene);
        game.Run(1);
        // Empties the stack of whatever the scene registered in its first second, so that the
        // press meets no popup.
        BackButton.CleanStack();

        BackButton.Press();
        game.Run(1);

        Assert.Equal(after, SceneManagement.Name);
    }

    static SceneObject Open(TestGame game) => game.Add().Add<BackButtonPopUpHelper>().Owner;
}
