/*
 * Measures the processor time and pictures the real game loop uses in states where nobody plays.
 * Run opens one window, and for each chosen entry in States builds the game, hands its world to
 * Measure and disposes of it before the next. Measure runs the loop twice, first to settle and
 * then against the clock. The state builders lean on each other: PausedSettings starts from
 * Paused, which like Dead and AtResult starts from InMission.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tessera.Playtest;

/// <summary>Brings the game to each state in which the player may leave it alone, and measures what the real host loop spends there.</summary>
static class RestVerb
{
    /// <summary>What a state is left to settle in before it is measured: fades, counts and the pointer's last move.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    /// <summary>
    /// Names are what --only accepts, and the ending "-unfocused" also tells Run to take the focus
    /// away. Each function starts a new game that the caller must dispose of.
    /// </summary>
    static readonly (string Name, Func<TestGame> Reach)[] States =
    [
        ("menu", AtMenu),
        ("menu-unfocused", AtMenu),
        ("level-select", () => TestGame.In(SceneNames.LevelSelect)),
        ("paused", Paused),
        ("paused-settings", PausedSettings),
        ("save-me", Dead),
        ("result", AtResult),
    ];

    public static Command Command
    {
        get
        {
            var seconds = new Option<float>("--seconds")
            {
                Description = "How long to measure each state.",
                DefaultValueFactory = _ => 10,
            };
            var only = new Option<string[]>("--only")
            {
                Description = "Measure only these states.",
                AllowMultipleArgumentsPerToken = true,
            };
            var command = new Command("rest", "Measure the processor share of each state at rest.") { seconds, only };
            command.SetAction(given => Run(given.GetValue(seconds), given.GetValue(only) ?? []));
            return command;
        }
    }

    static int Run(float seconds, string[] only)
    {
        // No --only means all states. Names must match exactly, and an unknown one is passed over
        // as long as another fits.
        var chosen = States.Where(state => only.Length == 0 || only.Contains(state.Name)).ToList();
        if (chosen.Count == 0)
            return CommandLine.Refuse($"The states are {string.Join(", ", States.Select(state => state.Name))}.");

        Precompiler.Start();
        // One window serves all the states and waits for the display, so the pace of pictures is
        // that of real play.
        using var window = new GameWindow(GameWindow.DefaultSize, waitForDisplay: true);
        List<string> shares = [];
        foreach (var (name, reach) in chosen)
        {
            using var game = reach();
            bool unfocused = name.EndsWith("-unfocused", StringComparison.Ordinal);
            if (unfocused)
                Focus.Leave();
            // Focus leaves before the settling time, so the loop's reaction to losing it is over
            // when the count starts.
            var (cores, pictures, threads) = Measure(window, game.World, TimeSpan.FromSeconds(seconds));
            if (unfocused)
                Focus.Return();
            Console.WriteLine($"{name}: {cores:F2} cores{threads}, {pictures:F1} pictures a second");
            shares.Add($"{name} {cores:F2}");
        }
        Console.WriteLine($"cores {string.Join(", ", shares)}");
        return 0;
    }

    /// <returns>The processor time over all threads a second, the pictures shown a second, and who spent the time.</returns>
    static (double Cores, double Pictures, string Threads) Measure(GameWindow window, World world, TimeSpan length)
    {
        using var loop = new GameLoop(window, world);
        // The loop runs until its token is cancelled. Nothing from this first run is counted, as
        // the baselines are read after it.
        using (var settling = new CancellationTokenSource(Settling))
            loop.Run(settling.Token);
        int picturesBefore = loop.Pictures;
        var processorBefore = Environment.CpuUsage.TotalTime;
        var threadsBefore = ThreadTimes.Read();
        var clock = Stopwatch.StartNew();
        using (var measuring = new CancellationTokenSource(length))
            loop.Run(measuring.Token);
        // The true length is used, since the loop may end a little after its token is cancelled.
        double elapsed = clock.Elapsed.TotalSeconds;
        // Processor time over wall time: 2.5 s spent in 10 s is 0.25 cores, and several busy
        // threads can exceed 1.
        double cores = (Environment.CpuUsage.TotalTime - processorBefore).TotalSeconds / elapsed;
        return (
            cores,
            (loop.Pictures - picturesBefore) / elapsed,
            ThreadTimes.Describe(threadsBefore, ThreadTimes.Read(), elapsed, cores)
        );
    }

    static TestGame AtMenu()
    {
        var game = TestGame.In(SceneNames.Menu);
        // The daily gift greets a new player first.
        game.Click("OpenGift");
        // Time for the gift to open before the click that takes it.
        game.Run(1.5f);
        game.Click("TakeGift");
        game.Run(1);
        return game;
    }

    static TestGame Paused()
    {
        var game = InMission();
        game.Tap(Key.Escape);
        game.Run(1);
        return game;
    }

    static TestGame PausedSettings()
    {
        var game = Paused();
        game.Click("Settings");
        game.Run(1);
        return game;
    }

    static TestGame Dead()
    {
        var game = InMission();
        game.Player.ApplyLethalDamage();
        // Waits until the offer to be saved is running, the state to be measured.
        game.RunUntil(() => UIManager.instance!.saveMe.IsRunning);
        return game;
    }

    static TestGame AtResult()
    {
        var game = InMission();
        // With every enemy gone the mission ends, which brings up the result screen.
        foreach (var enemy in Locator.Get<EnemyManager>()!.Owner.Children)
            enemy.Destroy();
        // The controller may not exist yet, so a missing one counts as not ready. The further wait
        // lets the result screen play on before measuring.
        game.RunUntil(() => Locator.Get<ResultScreenController>()?.finalScoreUI.IsActive == true);
        game.Run(4);
        return game;
    }

    /// <summary>
    /// Starting point for the states within a mission; the run gives it time to get under way.
    /// </summary>
    static TestGame InMission()
    {
        var game = TestGame.In(SceneNames.Mission(1));
        game.Run(3);
        return game;
    }
}
