/*
 * Follows the player's hit points from damage, healing, thirst and hunger to the offer of a
 * continue and what comes of it, along with the mission clock, pausing, restarting and slow
 * motion. Missions are built by `InMission`, and `Accept` takes up an offer that is already
 * showing. Power-ups, time scale and the user interface are reached through static members, so
 * tests set and read them outside the `game` object. Tests that reload a scene keep the old player
 * in a local, because `game.Player` then gives another one.
 */
namespace Tessera.Game.Tests;

public sealed class VitalsTests
{
    /// <summary>
    /// Looked up at each use, so it follows whichever instance is current after a scene change.
    /// </summary>
    static UIManager Ui => UIManager.instance!;
    static bool OfferIsUp => Ui.saveMe.Owner.IsActive;

    static TestGame InMission(int number, Action<Scene>? more = null) =>
        TestGame.Standing(Fixtures.FlatGroundWith(more ?? (_ => { }), SceneNames.Mission(number)));

    /// <summary>
    /// An offer must already be up. The wait comes first because an answer given at once is
    /// ignored, as the `DontSave` call in the revival test shows; the method returns when the offer
    /// has gone.
    /// </summary>
    static void Accept(TestGame game)
    {
        game.Run(1.1f);
        Ui.m_SaveLifeButton.SaveLife();
        game.RunUntil(() => !OfferIsUp, limit: 5);
    }

    /// <summary>
    /// Exactly 0 hit points is already lethal, while 1 is not. With one armour a hit of 120 costs
    /// only 80, so 20 remain and no offer comes.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "生命线: 0", true)]
    [InlineData(0, 150, "生命线: -50", true)]
    [InlineData(0, 99, "生命线: 1", false)]
    [InlineData(1, 120, "生命线: 20", false)]
    public void OnlyAHitThatIsLethalAfterArmourOffersAContinue(int armour, int damage, string shown, bool lethal)
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        PowerUp.armor = armour;
        game.Player.ApplyDamage(damage);

        Assert.Equal(lethal, OfferIsUp);
        Assert.Equal(shown, UIInformationManager.instance!.m_HealthText.Text);
        Assert.Equal(Colour.Red, UIInformationManager.instance.m_HealthText.Colour);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterTheLastKillTheOfferOfAContinueStillComes(bool byFalling)
    {
        using var game = TestGame.In(Skirmish.As(7));
        game.RemoveEnemies();
        game.Run(3);
        if (byFalling)
            SaveLifeScript.OfferAfterFall(Ui);
        else
            game.Player.ApplyDamage(150);
        Assert.True(OfferIsUp);
        // A fall makes the offer without touching hit points, so they stay at 100, while the hit
        // leaves 100 - 150 = -50.
        Assert.Equal(byFalling ? 100 : -50, game.Player.hitPoints);
    }

    [Fact]
    public void AContinueRevivesInPlaceWithAShieldOfThreeSeconds()
    {
        using var game = InMission(1);
        game.Hold(Key.W, 1);
        game.Player.ApplyDamage(150);
        // Declining in the same instant as the hit must have no effect, so the offer is still up.
        Ui.m_SaveLifeButton.DontSave();
        Assert.True(OfferIsUp);

        Accept(game);
        // This hit lands inside the shield and must cost nothing; without it the player would be
        // at -50 again.
        game.Player.ApplyDamage(150);
        Assert.Equal((100, 1), (game.Player.hitPoints, Time.Scale));
        Assert.Equal(3, game.RunUntil(() => !game.Player.invencibilityActive), 0.1f);

        game.Hold(Key.W, 1);
        // One second of walking before the death and one after make 2 * 4 = 8, so he was revived
        // where he fell and not at the start.
        Assert.Equal(8, game.Feet.Z, 0.3f);
        Assert.Equal(2.03f, game.Eye.Y, 0.1f);
    }

    [Fact]
    public void AContinueAfterAFallReturnsToTheStartUnhurtAndTheViewEasesBackToTheAim()
    {
        using var game = InMission(
            1,
            scene => Volumes.Death(scene, new Vector3(-200, -30, -200), new Vector3(200, -20, 200))
        );
        game.Face(120);
        // From here he drops into the death volume, which lies 20 to 30 below ground level.
        game.PlacePlayer(new Vector3(110, 30, 0));
        game.RunUntil(() => OfferIsUp);
        Accept(game);

        var view = game.Player.cameraTransform;
        Assert.InRange(game.Eye.Length(), 1.5f, 4);
        // Directly after the continue the view looks along +z. Four seconds later it has come
        // round to the 120 degrees he faced before the fall.
        Assert.InRange(view.Forward.AngleTo(Vector3.Forward), 0, 1);
        game.Run(4);
        Assert.InRange(game.Feet.Length(), 0, 0.03f);
        Assert.InRange(view.Forward.AngleTo(Quaternion.Euler(0, 120, 0) * Vector3.Forward), 0, 1);
        Assert.Equal(100, game.Player.hitPoints);
    }

    /// <summary>
    /// Nobody answers the offer here; it runs out by itself. Without power-ups that leads to the
    /// level selection, and with one the same mission restarts and the power-up is used up.
    /// </summary>
    [Theory]
    [InlineData(0, SceneNames.LevelSelect)]
    [InlineData(1, "Level3")]
    public void DecliningLeavesTheMissionOrSpendsThePowerUpsOnARestart(int powerUps, string next)
    {
        using var game = InMission(3);
        var player = game.Player;
        PowerUp.speed = powerUps;
        SaveLifeScript.OfferAfterFall(Ui);
        game.RunUntil(() => !player.IsAlive());

        Assert.Equal((next, 0, 1), (SceneManagement.Name, PowerUp.speed, Time.Scale));
        Assert.False(Ui.m_SaveLifeButton.m_FellDown);
    }

    [Fact]
    public void LeavingTheAreaOrBeingCrushedOffersAContinueEvenInArmour()
    {
        using var game = InMission(1, scene => Volumes.PlayArea(scene, new Vector3(-5), new Vector3(5)));
        // Two seconds at 4 cover 8 units, well beyond the area's edge at 5.
        game.Hold(Key.W, 2);
        Assert.True(Ui.m_SaveLifeButton.m_FellDown);
        Accept(game);
        // Outlasts the three seconds of shield that follow a continue, so that the crusher can
        // take effect.
        game.Run(4);

        PowerUp.armor = 1;
        game.Player.HealPlayer(100);
        // The continue has put him back at the start, so a trigger just above the origin overlaps
        // him.
        var crusher = game.Add("Crusher", Vector3.Up);
        crusher.Add(new BoxCollider { IsTrigger = true });
        crusher.Add<ElevatorCrushCollider>();
        game.RunFrames(2);
        Assert.True(OfferIsUp);
    }

    [Fact]
    public void SlowMotionDoesNotFollowThePlayerIntoTheMenu()
    {
        using var game = InMission(1);
        game.Hold(Key.T, 0.5f);
        Assert.InRange(Time.Scale, 0.3f, 0.9f);

        SceneManagement.Load(SceneNames.Menu);
        game.RunUntil(() => SceneManagement.Name == SceneNames.Menu);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheSlowMotionKeyIsHeardWhilePausedAndTakesHoldOnResuming()
    {
        using var game = InMission(1);
        Time.Scale = 0;
        game.Press(Key.T);
        game.Run(0.1f);
        // The key is down and up again before time resumes, so only the remembered
        // `bulletTimeActive` can slow the game afterwards.
        game.Release(Key.T);
        Assert.True(game.Player.bulletTimeActive);

        Time.Scale = 1;
        game.Run(0.5f);
        Assert.InRange(Time.Scale, 0.3f, 0.9f);
    }

    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.PadGuide)]
    public void TheFreezeKeyStopsTheGameAndASecondPressGoesOn(Key key)
    {
        using var game = InMission(1);
        game.Tap(key);
        game.Run(0.5f);
        Assert.Equal(0, Time.Scale);

        game.Tap(key);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The old player vanishes inside a play area, which must not pass for leaving it and bring up
    /// an offer. The further three seconds would expose a second reload caused by the key having
    /// been held.
    /// </summary>
    [Fact]
    public void TheRestartKeyReloadsTheMissionOnceWithoutAnOffer()
    {
        using var game = InMission(1, scene => Volumes.PlayArea(scene, new Vector3(-5), new Vector3(5)));
        var first = game.Player;
        game.Hold(Key.F5, 0.5f);
        game.RunUntil(() => !first.IsAlive(), limit: 3);
        var second = game.Player;
        game.Run(3);
        Assert.True(second.IsAlive() && !OfferIsUp);
    }

    [Fact]
    public void TheClockCountsDownToRedAndOnUntilItIsStopped()
    {
        using var game = InMission(
            2,
            _ =>
            {
                TimeManager.instance!.SetMinutes(1, 0);
                TimeManager.instance.SetSeconds(1, 10);
            }
        );
        var label = UIInformationManager.instance!.m_TimerText;
        game.Run(0.5f);
        Assert.Equal(("0:09", Colour.White), (label.Text, label.Colour));

        game.Run(11);
        game.Player.StopClock();
        game.Run(2);
        // The label shows 0:09 within half a second, so the first second is counted early and 11.5
        // seconds make 12. The label stops at 0:00 while the count goes on, until `StopClock`
        // keeps the last two seconds out.
        Assert.Equal(("0:00", Colour.Red, 12), (label.Text, label.Colour, game.Player.GetSeconds()));
    }

    [Fact]
    public void TheUseRayShowsWhatIsInReachAndTakesItOnlyWhenItIsNeeded()
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        var kit = game.Add("Kit", new Vector3(0, 2, 2));
        kit.Tag = Tags.Usable;
        kit.Add<BoxCollider>();
        kit.Add<HealthPickup>();
        // Healing by far more than he can hold fills him up, so the kit is not needed and must
        // stay.
        game.Player.HealPlayer(500);
        game.Hold(Key.E, 0.2f);
        Assert.True(kit.IsAlive() && Ui.gameplay.tapIcon.Owner.IsActive && !Ui.gameplay.crosshairs.Owner.IsActive);

        game.Player.ApplyDamage(30);
        game.Run(1);
        game.Hold(Key.E, 0.2f);
        Assert.Equal(195, game.Player.hitPoints);
        Assert.True(!kit.IsAlive() && Ui.gameplay.crosshairs.Owner.IsActive);
    }

    [Theory]
    [InlineData(true, 150)]
    [InlineData(false, 94)]
    public void ZonesHealUpToTheirLimitAndHurtAtTheirPace(bool heals, float hitPoints)
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        var zone = game.Add("Zone", Vector3.Up);
        zone.Add(new BoxCollider { IsTrigger = true });
        // The type argument is given explicitly because the two branches have different types and
        // need `Component` as their common target.
        zone.Add<Component>(heals ? new HealZone() : new DamageZone());
        game.Run(10);
        Assert.Equal((hitPoints, !heals), (game.Player.hitPoints, zone.IsAlive()));
    }

    [Fact]
    public void AZoneThatStaysAfterItsLimitHoldsThePlayerThere()
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        var zone = game.Add("Zone", Vector3.Up);
        zone.Add(new BoxCollider { IsTrigger = true });
        zone.Add(new HealZone { removeAfterUse = false });
        game.Run(10);
        // The zone is still there, so the loss of 30 must be gone within a tenth of a second.
        game.Player.ApplyDamage(30);
        game.Run(0.1f);
        Assert.Equal(150, game.Player.hitPoints);
    }

    [Fact]
    public void ThirstKillsWithoutAnOffer()
    {
        using var game = InMission(1);
        var player = game.Player;
        (player.usePlayerThirst, player.thirstPoints, player.hitPoints) = (true, 100, 10);

        // Waiting for either outcome stops the run at an offer, which a wait for death alone could
        // pass over.
        game.RunUntil(() => !player.IsAlive() || OfferIsUp, limit: 9);

        Assert.False(OfferIsUp);
    }

    [Fact]
    public void HungerStarvesAndFoodRelievesIt()
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        game.Player.usePlayerHunger = true;
        game.Player.UpdateHunger(99);
        game.Run(11);
        // Starting from a hunger of 99, eleven seconds cost 10 hit points.
        Assert.Equal(90, game.Player.hitPoints);

        game.Add("Bread").Add<FoodPickup>().PickUpItem();
        game.Run(4);
        Assert.Equal((95, 85), (game.Player.hitPoints, game.Player.hungerPoints));
    }
}
