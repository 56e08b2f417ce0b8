/*
 * Walks through the tutorial's stages of looking, moving, taking the pistol and shooting, and
 * tries the ways to finish or leave it. The tests move the player directly with Face and
 * PlacePlayer, then let time run so that TutorialManager can react. The last one goes on to a
 * mission to see that the tutorial leaves no part of the HUD hidden.
 */
using static Tessera.Game.TutorialManager;

namespace Tessera.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Looked up on each use, so it gives the manager registered at that moment.
    /// </summary>
    static TutorialManager Tutorial => Locator.Get<TutorialManager>()!;

    [Fact]
    public void EachStageWaitsForThePlayerAndRevealsItsOwnTouchControl()
    {
        using var game = TestGame.In(SceneNames.Tutorial, new() { Touch = true });
        var hud = UIManager.instance!.gameplay;
        AssertRestsAt(TutorialStage.Look, "Drag", stick: false, fire: false);
        // A turn of 8 is too small to count as looking around, while the 12 below is enough.
        game.Face(-8, pitch: 1);
        AssertRestsAt(TutorialStage.Look, "Drag", stick: false, fire: false);
        game.Face(-12);
        AssertRestsAt(TutorialStage.Movement, "red stick", stick: true, fire: false);
        // Three units forward fall just short; the further 0.3 completes the stage.
        game.PlacePlayer(game.Feet + Vector3.Forward * 3);
        AssertRestsAt(TutorialStage.Movement, "red stick", stick: true, fire: false);
        game.PlacePlayer(game.Feet + Vector3.Forward * 0.3f);
        AssertRestsAt(TutorialStage.Pickup, "pistol", stick: true, fire: false);
        game.PlacePlayer(Tutorial.TutorialGun.Position);
        AssertRestsAt(TutorialStage.Shoot, "red button", stick: true, fire: true);

        void AssertRestsAt(TutorialStage stage, string hint, bool stick, bool fire)
        {
            // The long wait comes before the asserts so that a stage which moves on by itself is
            // caught.
            game.Run(5);
            Assert.Equal((stage, stick, fire), (Tutorial.stage, hud.joystick!.Owner.IsActive, hud.firePanel.IsActive));
            Assert.Contains(game.TextsOnScreen(), text => text.Contains(hint));
        }
    }

    [Fact]
    public void BeatingEveryTargetEndsItFromAnyStage()
    {
        var analytics = new RecordedAnalytics();
        using var game = TestGame.In(SceneNames.Tutorial, new() { Analytics = analytics });
        // The stage is still the first one here. Each target takes exactly its remaining health as
        // damage, which is enough to beat it.
        foreach (var target in Tutorial.enemies)
            target!.Damage(target.Health, Vector3.Forward, game.Eye);

        game.RunUntil(() => SceneManagement.Name == SceneNames.LevelSelect, limit: 15);

        Assert.True(Data.FinishedTutorial());
        // Comparing the whole list also catches an event that is sent twice.
        Assert.Equal(
            ["TutorialStarted", "TutorialFinished"],
            analytics.Events.Where(name => name.Contains("Tutorial"))
        );
    }

    [Fact]
    public void ADroppedGunStaysDroppedAndARecruitCanContinueAfterABlast()
    {
        using var game = TestGame.In(SceneNames.Tutorial);
        game.Run(2.5f);
        game.Face(40);
        game.RunUntil(() => Tutorial.stage == TutorialStage.Movement);
        // Going straight to the gun covers enough ground for the movement stage and then picks the
        // gun up.
        game.PlacePlayer(Tutorial.TutorialGun.Position);
        game.RunUntil(() => Tutorial.stage == TutorialStage.Shoot);

        // The gun drops here as anywhere else.
        game.Tap(Key.G);
        game.Run(0.5f);
        // With empty hands the component is null, which also differs from the pistol.
        Assert.NotEqual(WeaponID.M1911, game.Player.WeaponBehaviorComponent?.id);
        game.Player.ApplyDamage(500);
        game.Run(1.5f);
        game.Click("Continue");
        // Leaves ample time for the stage to slip or the game to stay paused after Continue.
        game.Run(8);

        Assert.Equal((TutorialStage.Shoot, true, 1), (Tutorial.stage, Input.PointerCaptured, Time.Scale));
    }

    /// <summary>
    /// Enter leads to level select the first time and to the menu the second, while Escape leads to
    /// the menu both times.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, SceneNames.LevelSelect, SceneNames.Menu)]
    [InlineData(Key.Escape, SceneNames.Menu, SceneNames.Menu)]
    public void LeavingEarlyGivesTheNextMissionItsWholeHud(Key key, string first, string second)
    {
        using var game = TestGame.In(SceneNames.Menu);
        foreach (string expected in new[] { first, second })
        {
            Scenes.Load(SceneNames.Menu);
            game.Run(1);
            Locator.Get<UIMenu>()!.LoadTutorial();
            game.Run(2);
            game.Tap(key);
            game.Run(2);
            Assert.Equal((expected, false), (SceneManagement.Name, Input.PointerCaptured));
        }

        Scenes.Load(SceneNames.Mission(1));
        game.Run(1);
        // Fetched after the mission has loaded, so these are the objects the mission uses and not
        // those of the tutorial.
        var (hud, texts) = (UIManager.instance!.gameplay, UIInformationManager.Instance!);
        SceneObject[] parts =
        [
            hud.cubePanel,
            hud.crosshairs.Owner,
            hud.pauseButtonGameObject,
            texts.m_TimerText.Owner,
            texts.m_EnemyText.Owner,
        ];
        Assert.All(parts, part => Assert.True(part.IsActive, part.Name));
        Assert.False(texts.SkipTutorialButton!.IsActive);
    }
}
