/*
 * Holds the timing of the result screen as state graphs. The screen graph starts the counters,
 * waits for the leaderboard trigger, shows the board, then the flying copy of the total, and last
 * sets the overall score. The counting graph brings in the score lines one by one, and the glow
 * graph answers its trigger with a pulse and a tick.
 */
namespace Tessera.Content;

public static partial class ResultScene
{
    const float SecondsALine = 0.6f;
    const float FlightSeconds = 0.6f;

    /// <summary>Starts the counting, and brings in the board and the overall score after it.</summary>
    static StateGraph ScreenGraph(Func<ResultScreenController> screen)
    {
        // The controller is fetched inside each hook, not here, so the graph can be built before
        // the controller exists.
        var graph = new StateGraph();
        var opening = graph.State(new ClipBuilder("Opening", 0.4f));
        var counting = graph.State("Counting").With(new CallHook(() => screen().StartCounters()));
        var board = graph.State(new ClipBuilder("Board", 1.2f)).With(new CallHook(() => ShowBoard(screen())));
        opening.To(counting);
        // Counting has no way out of its own, so the sequence rests there until this trigger is
        // set.
        graph.AnyTo(board).On(ResultScreenController.LeaderboardTrigger);
        var flight = graph
            .State(new ClipBuilder("Flight", FlightSeconds))
            .With(new CallHook(() => screen().finalScoreUI.Show()));
        board.To(flight);
        flight.To(graph.State("Overall").With(new CallHook(() => screen().SetOverAllScore())));
        return graph;
    }

    static void ShowBoard(ResultScreenController screen)
    {
        screen.leaderboardAnim.Owner.Show();
        screen.SetLeaderboardValues();
    }

    /// <summary>A state for each line. Its hook starts the next line's count as it ends.</summary>
    static StateGraph CountingGraph()
    {
        var graph = new StateGraph();
        var waiting = graph.State(WithLinesHiddenFrom(0, new ClipBuilder("Waiting", 1)));
        StateHook[] hooks =
        [
            new CollectedEnemyCubesScore(),
            new LevelFinishBonusScore(),
            new TimeCompletionBonusScore(),
            new DifficultyBonusScore(),
        ];
        // Hooks and Lines are matched by index, so both must keep the same order.
        var lines = hooks.Select((hook, index) => graph.State(LineClip(index)).With(hook)).ToArray();
        var done = graph.State("Done");

        waiting.To(lines[0]).On(ResultScreenController.CountTrigger);
        foreach (var (index, line) in lines.Index())
            line.To(lines.ElementAtOrDefault(index + 1) ?? done);
        graph.AnyTo(done).On(ResultScreenController.CancelTrigger);
        return graph;
    }

    static AnimationClip LineClip(int index)
    {
        var clip = new ClipBuilder(Lines[index], SecondsALine).Scale(
            Lines[index],
            (0, 0.6f),
            (0.2f, 1.06f),
            (0.35f, 1)
        );
        // No earlier line's hook can start the first count, so the first clip does it with an
        // event.
        if (index == 0)
            clip.Event(0.05f, nameof(ScoreCounterTrigger.triggerCounter0));
        return WithLinesHiddenFrom(index + 1, clip);
    }

    static AnimationClip WithLinesHiddenFrom(int first, ClipBuilder clip) =>
        Lines[first..].Aggregate(clip, (built, line) => built.Scale(line, (0, 0)));

    /// <summary>A copy of the total drops into the overall score.</summary>
    static StateGraph FlightGraph()
    {
        var graph = new StateGraph();
        graph.State(
            new ClipBuilder("Fly", FlightSeconds)
                .Move(ClipBuilder.Self, (0, 0, 0, 0), (0.25f, 0, 12, 0), (1, 0, -136, 0))
                .Scale(ClipBuilder.Self, (0, 1), (0.25f, 1.1f), (0.9f, 0.46f), (1, 0))
        );
        return graph;
    }

    static StateGraph GlowGraph()
    {
        var graph = new StateGraph();
        // Comes first so that nothing pulses until the trigger is set.
        graph.State("Still");
        var glow = graph.State(new ClipBuilder("Glow", 0.35f).Scale(ClipBuilder.Self, (0, 1), (0.4f, 1.18f), (1, 1)));
        graph.AnyTo(glow.With(new CallHook(() => Sound.Play(Sounds.Tick)))).On(ResultScreenController.GlowTrigger);
        return graph;
    }
}
