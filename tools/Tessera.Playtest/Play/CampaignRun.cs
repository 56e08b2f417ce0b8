namespace Tessera.Playtest;

/// <summary>One save, from the first launch through the real menus to the end of the last mission.</summary>
public sealed class CampaignRun(int seed, TextWriter output, int missions = 0)
{
    /// <summary>Real seconds that the screens between two missions may take.</summary>
    const float MenuPatience = 90;

    /// <summary>The buttons that lead on, those of popups first. A last blast can still down a winner.</summary>
    static readonly string[] WayOn =
    [
        "Continue",
        "OpenGift",
        "TakeGift",
        "NoThanks",
        "Later",
        "ShowRewards",
        "Done",
        "SkipComic",
        "Next",
        "Start",
        "Play",
    ];

    public List<MissionReport> Reports { get; } = [];

    public static int Length => MissionTable.All.Count;

    /// <summary>How many missions this run plays, from the first.</summary>
    public int Missions { get; } = missions is > 0 ? Math.Min(missions, Length) : Length;

    /// <summary>Called with the game once it exists, for a tool that also shows it.</summary>
    public Action<TestGame>? Started { get; init; }

    /// <summary>What the bot, who buys nothing, has saved up by the end.</summary>
    public int Cubes { get; private set; }

    /// <returns>Whether every mission was won.</returns>
    public bool Play()
    {
        using var game = TestGame.In(SceneNames.Splash, new WorldSettings { Seed = seed });
        Started?.Invoke(game);
        for (int number = 1; number <= Missions; number++)
        {
            // The first mission loads behind the comic, and again once the comic is over.
            ClickOnUntil(
                game,
                () =>
                    SceneManagement.Name == SceneNames.Mission(number)
                    && UIManager.instance?.loader?.Owner.IsActive != true
                    && Scenes.Find<ComicController>() is null,
                $"mission {number}"
            );
            game.RunFrames();
            var report = game.PlayMission(seed);
            Reports.Add(report);
            output.WriteLine(report);
            if (!report.Won)
                return false;
        }
        ClickOnUntil(game, () => NewLevelSelectManager.instance.IsAlive(), "the level select");
        Cubes = BlockCurrency.Balance;
        return Prefs.GetInt(ProgressKeys.LevelStars(Missions)) > 0;
    }

    static void ClickOnUntil(TestGame game, Func<bool> arrived, string goal)
    {
        const int FramesBetweenClicks = 45;
        List<string> clicked = [];
        for (int frame = 1; !arrived(); frame++)
        {
            if (frame > MenuPatience * Time.FramesPerSecond)
                throw new TimeoutException(
                    $"No way on to {goal} by {string.Join(", ", clicked)}. {Screens.Describe()}"
                );
            if (frame % FramesBetweenClicks == 0 && Screens.ClickFirstOf(WayOn) is { } button)
                clicked.Add(button);
            game.RunFrames();
        }
    }
}
