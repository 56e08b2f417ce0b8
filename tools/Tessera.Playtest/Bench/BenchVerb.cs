using System.CommandLine;
using System.Diagnostics;

namespace Tessera.Playtest;

/// <summary>Plays a scene in the real window, uncapped, one game frame to each picture, and reports what that costs.</summary>
static class BenchVerb
{
    const int WarmUpFrames = 60;

    public static Command Command
    {
        get
        {
            var scene = new Argument<string>("SCENE");
            var seconds = new Option<float>("--seconds")
            {
                Description = "How long to measure.",
                DefaultValueFactory = _ => 10,
            };
            var size = new SizeOption();
            var command = new Command("bench", "Measure the frame rate.") { scene, seconds, size };
            command.SetAction(given =>
                Run(given.GetRequiredValue(scene), given.GetValue(seconds), given.GetValue(size))
            );
            return command;
        }
    }

    static int Run(string scene, float seconds, (int Width, int Height) size)
    {
        if (CommandLine.CheckScene(scene) is { } fault)
            return CommandLine.Refuse(fault);

        using var window = new GameWindow(size, waitForDisplay: false);
        using var renderer = new FrameRenderer();
        var clock = Stopwatch.StartNew();
        using var game = MissionRun.Start(scene);
        Console.WriteLine($"load {clock.Elapsed.TotalSeconds:F2} s");
        game.Devices.ScreenSize = window.Size;

        long heap = GC.GetTotalMemory(forceFullCollection: true);
        var bot = Locator.Get<FPSPlayer>().IsAlive() ? new Bot(game.Devices) : null;
        Console.WriteLine(
            $"the bot holds {(GC.GetTotalMemory(forceFullCollection: true) - heap) >> 20} MB of the peak"
        );
        if (bot is { Around.Foes.Count: > 0 })
            game.RunUntil(bot, () => bot.Target is not null);
        for (int i = 0; i < WarmUpFrames; i++)
            RunFrame();
        var samples = new List<FrameSample>();
        var processorBefore = Environment.CpuUsage.TotalTime;
        clock.Restart();
        do samples.Add(RunFrame());
        while (clock.Elapsed.TotalSeconds < seconds);
        Report(samples, Environment.CpuUsage.TotalTime - processorBefore);
        return 0;

        FrameSample RunFrame()
        {
            bot?.Act();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.RunFrames();
            double simulated = Since(start);
            window.BeginPicture();
            renderer.Draw(game.World);
            double submitted = Since(start);
            window.ShowPicture();
            return new FrameSample(
                simulated,
                submitted - simulated,
                Since(start),
                GC.GetAllocatedBytesForCurrentThread() - bytes,
                renderer.Counts
            );
        }
    }

    static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    static void Report(List<FrameSample> samples, TimeSpan processorTime)
    {
        double[] totals = [.. samples.Select(sample => sample.Total).Order()];
        Console.WriteLine($"simulation {samples.Average(sample => sample.Simulation):F2} ms a frame");
        Console.WriteLine(
            $"drawing {samples.Average(sample => sample.Drawing):F2} ms a frame, "
                + $"{samples.Average(sample => sample.Counts.Calls):F0} calls, {samples.Average(sample => sample.Counts.Triangles):F0} triangles"
        );
        Console.WriteLine(
            $"processor {processorTime.TotalMilliseconds / samples.Count:F1} ms a frame, over all threads"
        );
        Console.WriteLine($"allocated {samples.Average(sample => sample.Bytes):F0} bytes a frame");
        Console.WriteLine($"peak memory {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
        Console.WriteLine(
            $"frame: median {totals[totals.Length / 2]:F1} ms, 99th percentile {totals[totals.Length * 99 / 100]:F1} ms, worst {totals[^1]:F1} ms"
        );
        Console.WriteLine($"fps {1000 / totals.Average():F0}");
    }

    /// <summary>Times are in milliseconds. The total includes waiting for the picture to be finished and shown.</summary>
    readonly record struct FrameSample(double Simulation, double Drawing, double Total, long Bytes, DrawCounts Counts);
}
