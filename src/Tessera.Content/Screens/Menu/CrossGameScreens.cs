/*
 * Builds the bonus offer either as one plain popup or as a victory page followed by animated
 * rewards. Both forms start from AddOffer, which makes the screen and ties its hiding to the
 * offer's ClosePopUp, and both end with the buttons of AddWayOut. In the animated form, the clip
 * from RewardsGraph calls methods of TransitionAnimationsManager by name to move the rewards
 * along. Both forms pass on the same exchange rates and chest, so they promise the same worth.
 */
namespace Tessera.Content;

/// <summary>The two forms of the offer that turns a finished campaign's cubes into the sibling game's medals and coins.</summary>
public static class CrossGameScreens
{
    /// <summary>
    /// Handed on as a divisor, with the coin rate as a multiplier: 300 cubes stand for 300 / 100 =
    /// 3 medals and 300 * 2 = 600 coins.
    /// </summary>
    const int CubesAMedal = 100;
    const int CoinsACube = 2;
    const string Chest = "basic";
    const string Promise = "You keep your cubes. Their worth waits for you in the studio's next game.";

    public static void AddPlain(Scene scene, SceneObject[] covered)
    {
        var (screen, offer) = AddOffer(scene, covered);
        var panel = screen.AddPopup("VETERAN'S BONUS", 720, 396, screen.Hide, Palette.Orange);
        var well = panel.AddWell("Worth").InRow(Theme.BelowTitle, 126);
        well.AddIcon(Icons.ArrowRight).At(Anchor.Centre, -108, 0, 30);
        var popup = screen.Add(
            new TransitionSimplePopUpManager
            {
                totalCubesTxt = well.AddArea("Cubes").At(Anchor.Left, 12, 0, 192, 60).AddStat(Icons.Cube, "", 34),
                totalMedalsTxt = well.AddArea("Medals").At(Anchor.Centre, 12, 0, 156, 60).AddStat(Icons.Medal, "", 34),
                totalCoinsTxt = well.AddArea("Coins").At(Anchor.Right, -12, 0, 216, 60).AddStat(Icons.Coin, "", 34),
                medalsDivider = CubesAMedal,
                coinsMultiplier = CoinsACube,
                finalChest = Chest,
            }
        );
        panel.AddLabel(Promise, colour: Palette.Mist).InRow(198, 72);
        AddWayOut(panel, screen, popup);
        offer.firstTransitionCanvas = screen;
    }

    public static void AddAnimated(Scene scene, SceneObject[] covered)
    {
        var (screen, _) = AddOffer(scene, covered);
        // Two pages share one screen. The rewards stay hidden until CONTINUE calls ShowRewards,
        // while hiding the screen itself ends the whole offer.
        var (opening, rewards) = (screen.AddArea("Opening"), screen.AddArea("Rewards").Hidden());
        var panel = opening.AddPopup("CAMPAIGN WON", 640, 456, ribbon: Palette.Orange);
        var trophy = panel.AddIcon(Icons.Trophy).At(Anchor.Centre, 0, 78, 168).Hidden().Owner;
        trophy.Stamped(Sounds.Victory);
        panel
            .AddLabel("The Command Core is dust and the toy box is safe. Here is something for your service.", 24)
            .InRow(252, 84);
        var pages = opening.Add(
            new TransitionAnimationsManager2
            {
                etherObject = trophy,
                transitionCanvas = rewards,
                parentCanvas = opening,
            }
        );
        // Hung on the opening page, so the trophy, hidden until then, is brought in when that page
        // is shown and not when the scene is built.
        opening.Add(new ShowHideEvents { Shown = pages.ShowEther });
        panel.AddButton("ShowRewards", "CONTINUE", pages.ShowRewards).At(Anchor.Bottom, 0, 27, 288, 66);
        AddRewards(rewards.AddPopup("VETERAN'S BONUS", 720, 540, screen.Hide, Palette.Orange), screen);
    }

    static (SceneObject Screen, TransitionPopupManager Offer) AddOffer(Scene scene, SceneObject[] covered)
    {
        var root = scene.Add("CrossGameOffer");
        var screen = root.AddNotice("Offer");
        var offer = root.Add(new TransitionPopupManager { firstTransitionCanvas = screen, objectsToDisable = covered });
        // Closing runs through the Hidden event, so DONE and the popup's own way out need only
        // hide the screen to reach ClosePopUp.
        screen.Add(new ShowHideEvents { Hidden = offer.ClosePopUp });
        return (screen, offer);
    }

    /// <summary>
    /// Fills the second page: two exchange rows, a row of totals and the buttons. The animator and
    /// the manager both sit on this panel, and the clip's events name methods of that manager.
    /// </summary>
    static void AddRewards(SceneObject panel, SceneObject screen)
    {
        var medals = AddExchange(panel, "Medals", Theme.BelowTitle, Icons.Medal);
        var coins = AddExchange(panel, "Coins", 158, Icons.Coin);
        var chest = panel.AddArea("Chest").InRow(262, 54);
        Label AddTotal(int cell, Texture icon) =>
            chest.AddPlate("Total").InCell(cell, 4, 159, 54).AddStat(icon, "-", 22);
        panel.AddLabel(Promise, colour: Palette.Mist).InRow(336, 72);

        // Made without an action because the popup needs this button in its initializer. The click
        // is attached below, once the popup exists.
        var next = panel.AddButton("Next", "NEXT", null, Palette.Blue).At(Anchor.Bottom, 0, 27, 288, 66);
        var animator = panel.Add(new Animator(RewardsGraph()));
        // Starts hidden because its buttons lie at the same height as NEXT and would overlap it.
        var exits = panel.AddArea("Exits").Hidden();
        var popup = panel.Add(
            new TransitionAnimationsManager
            {
                panelAnimator = animator,
                cubesText = medals.Cubes,
                medalsText = medals.Worth,
                secondCubesText = coins.Cubes,
                coinsText = coins.Worth,
                generalCurrencyText = AddTotal(0, Icons.Cube),
                containerMedalsText = AddTotal(1, Icons.Medal),
                containerCoinsText = AddTotal(2, Icons.Coin),
                timerText = AddTotal(3, Icons.Clock),
                particles = [medals.Sparkle, coins.Sparkle],
                continueButton = next.Owner,
                openURLButton = exits,
                timeForNextReward = 1.6f,
                secondsToEnd = 59,
                medalsDivider = CubesAMedal,
                coinsMultiplier = CoinsACube,
                finalChest = Chest,
            }
        );
        next.Clicked += popup.ResumeAnimation;
        AddWayOut(exits, screen, popup);
    }

    /// <summary>
    /// Makes one row that turns cubes into a reward. The labels start as "0" and "?" and are
    /// returned with the sparkle for the manager to update. The particles array must list medals
    /// first and coins second, in the order the clip counts them.
    /// </summary>
    static (Label Cubes, Label Worth, SceneObject Sparkle) AddExchange(
        SceneObject panel,
        string name,
        float down,
        Texture icon
    )
    {
        var well = panel.AddWell(name).InRow(down, 90);
        well.AddIcon(Icons.ArrowRight).At(Anchor.Centre, 0, 0, 33);
        return (
            well.AddArea("From").At(Anchor.Left, 36, 0, 228, 60).AddStat(Icons.Cube, "0", 36),
            well.AddArea("To").At(Anchor.Right, -36, 0, 240, 60).AddStat(icon, "?", 36, Palette.Gold),
            well.AddIcon(Icons.Star, "Sparkle").At(Anchor.Centre, 306, 24, 30).Owner.Breathing(1.3f)
        );
    }

    static StateGraph RewardsGraph()
    {
        var graph = new StateGraph();
        // The order of events carries the logic. Each exchange is counted, then the clip pauses,
        // and NEXT resumes it. SaveData comes after both pauses, followed by the countdown and the
        // change of buttons. Using nameof keeps the event names right when a method is renamed.
        graph.State(
            new ClipBuilder("Rewards", 2)
                .Event(0.1f, nameof(TransitionAnimationsManager.CubesCounter))
                .Event(0.3f, nameof(TransitionAnimationsManager.PauseAnimation))
                .Event(0.35f, nameof(TransitionAnimationsManager.HideParticles))
                .Event(0.4f, nameof(TransitionAnimationsManager.SecondCubesCounter))
                .Event(0.6f, nameof(TransitionAnimationsManager.PauseAnimation))
                .Event(0.65f, nameof(TransitionAnimationsManager.HideParticles))
                .Event(0.7f, nameof(TransitionAnimationsManager.SaveData))
                .Event(0.75f, nameof(TransitionAnimationsManager.StartCounting))
                .Event(0.8f, nameof(TransitionAnimationsManager.ChangeButtons))
        );
        return graph;
    }

    /// <summary>
    /// Takes the base type TransitionOffer, so the plain and the animated popup can share it.
    /// </summary>
    static void AddWayOut(SceneObject panel, SceneObject screen, TransitionOffer popup)
    {
        // With no store link, DONE stands alone in the centre. Otherwise the two buttons sit at
        // -150 and 150, and their width of 288 leaves a gap of 12 between them.
        bool hasStore = App.Settings.StoreLink.Length > 0;
        panel.AddButton("Done", "DONE", screen.Hide).At(Anchor.Bottom, hasStore ? -150 : 0, 27, 288, 66);
        if (hasStore)
            panel
                .AddButton("Store", "GET IT", popup.OpenGameURL, Palette.Blue, Icons.Cart)
                .At(Anchor.Bottom, 150, 27, 288, 66);
    }
}
