/*
 * Walks through the screens as a player would, by clicking named buttons and tapping keys, and
 * saves a picture at each stop. Each of the three sets keeps one game open throughout, so the
 * order of the steps matters: a click works on whatever the previous step left on screen.
 * Progress, currency and scores are written straight to the game's stores where playing for them
 * would take too long. The local Shoot functions pass their game on to ClickAndSave.
 */
namespace Tessera.Playtest;

/// <summary>The screens around the missions: menu, level select, pause and result.</summary>
static class MenuShots
{
    [Shots]
    static void Menu(Studio studio)
    {
        var game = studio.Open(SceneNames.Menu);
        Shoot("menu-daily-reward");
        Shoot("menu-daily-reward-open", "OpenGift");
        game.Run(1.5f);
        Shoot("menu-gift");
        Shoot("menu", "TakeGift");
        Shoot("menu-settings", "Settings");
        Shoot("menu-privacy", "Privacy");
        game.Tap(Key.Escape);
        Shoot("menu-rate-us", "RateUs");
        Shoot("menu-rated", "Star5");
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        Shoot("menu-exit", "Exit");
        game.Tap(Key.Escape);
        Shoot("menu-consent", "Leaderboards");
        game.Click("Agree");
        // The score is reported once consent is given and before the leaderboards are
        // photographed.
        App.Social.ReportScore(4163, App.Settings.BoardIds[1]);
        Shoot("menu-leaderboards", "Lvl2Btn");
        game.Tap(Key.Escape);
        UIManager.instance!.devMessagePanelScript!.FillData(
            "New missions",
            "We are building more.",
            "READ ON",
            "Opens your browser.",
            "https://example.org/"
        );
        UIManager.instance.devMessagePanelScript.ShowMessage();
        Shoot("menu-message");

        void Shoot(string name, string? click = null) => ClickAndSave(studio, game, name, click);
    }

    [Shots]
    static void LevelSelect(Studio studio)
    {
        var game = studio.Open(SceneNames.LevelSelect);
        Shoot("select-power-up");
        Shoot("select-briefing", "NoThanks");
        Shoot("select-locked", "NextMission");
        // Opens missions 2 to 15 and gives the first fourteen between one and three stars in turn:
        // mission 1 gets 1 + 1 % 3 = 2, mission 2 gets 3, mission 3 gets 1.
        for (int mission = 1; mission <= 14; mission++)
        {
            Prefs.SetInt(ProgressKeys.LevelUnlocked(mission + 1), 1);
            Prefs.SetInt(ProgressKeys.LevelStars(mission), 1 + mission % 3);
        }
        // Sets the saved value and the live controller's field to 15 together, so the two agree
        // when the screen is loaded again.
        Prefs.SetInt(ProgressKeys.LevelToZoom, LaunchController.Instance!.nextUnlockedLevel = 15);
        Prefs.SetInt(PowerUp.LastChanceDayKey, PowerUp.Today);
        SignInConsent.GiveAndSignIn();
        App.Social.ReportScore(4163, App.Settings.BoardIds[1]);
        // The scene is loaded afresh so that it is built after the progress above was written.
        Scenes.Load(SceneNames.LevelSelect);
        Shoot("select-coast");
        Shoot("select-desert", "NextRegion");
        game.Click("NextRegion");
        game.Run(1);
        Shoot("select-north", "Overview");

        TransitionSaveSystem.instance!.Level6Finished();
        BlockCurrency.Add(2450);
        Scenes.Load(SceneNames.Menu);
        Shoot("offer-plain");
        // Removes the key before the other level select is loaded, so the opening of the offer is
        // photographed without that record.
        Prefs.Delete(TransitionSaveSystem.FinishedKey);
        Scenes.Load(SceneNames.LevelSelect2);
        Shoot("offer-opening");
        game.Click("ShowRewards");
        game.Run(4);
        Shoot("offer-rewards");

        void Shoot(string name, string? click = null) => ClickAndSave(studio, game, name, click);
    }

    [Shots]
    static void Result(Studio studio)
    {
        var game = studio.Open(SceneNames.Mission(1));
        game.Run(3);
        game.Tap(Key.Escape);
        Shoot("mission-pause");
        game.Tap(Key.Escape);
        // Clears the mission at once by destroying the enemies, with no fight to play through.
        foreach (var enemy in Locator.Get<EnemyManager>()!.Owner.Children)
            enemy.Destroy();
        Shoot("mission-complete");
        game.Run(8);
        Shoot("result-counting");
        // The count's length is not assumed: the game runs until the final score appears. The next
        // picture is saved directly, because Shoot would let another 1.2 seconds pass and miss the
        // adding.
        game.RunUntil(() => Locator.Get<ResultScreenController>()!.finalScoreUI.IsActive);
        game.Run(0.35f);
        studio.Save("result-adding");
        game.Run(2);
        Shoot("result");
        Shoot("result-posted", GPSChecker.ButtonName);
        UIManager.instance!.difficultySelection.Open();
        Shoot("next-mission");

        void Shoot(string name, string? click = null) => ClickAndSave(studio, game, name, click);
    }

    /// <summary>
    /// The click comes before the wait, so 1.2 seconds of game time let the screen it opens settle
    /// before the picture. A null click photographs what is already showing.
    /// </summary>
    static void ClickAndSave(Studio studio, TestGame game, string name, string? click)
    {
        if (click is not null)
            game.Click(click);
        game.Run(1.2f);
        studio.Save(name);
    }
}
