/*
 * Measures a scene's load, frame times, processor use and memory while the bot plays it. Run
 * enters the scene, creates the bot, resets the memory peak and only then collects one FrameSample
 * a frame. Report turns the samples into printed statistics, and Write can list them frame by
 * frame. The order matters, because the load peak must be read before the reset and the counters
 * must start right before the first measured frame.
 */
using System.CommandLine;

namespace Tessera.Playtest;

/// <summary>Has the bot play a scene from its first picture on, and reports what the frames cost.</summary>
static class BenchVerb
{
    /// <summary>
    /// In milliseconds, so a frame counts as slow when it falls below about 30 a second.
    /// </summary>
    const double SlowFrame = 33;

    public static Command Command
    {
        get
        {
            var scene = new Argument<string>("SCENE");
            var seconds = new Option<float>("--seconds")
            {
                Description = "How much game time to measure, unless the mission is won sooner.",
                DefaultValueFactory = _ => 30,
            };
            var size = new SizeOption();
            var log = new Option<FileInfo?>("--log")
            {
                Description = "Write a line for each frame to this file, to find the slow ones.",
            };
            var command = new Command("bench", "Measure the frame rate.") { scene, seconds, size, log };
            command.SetAction(given =>
                Run(given.GetRequiredValue(scene), given.GetValue(seconds), given.GetValue(size), given.GetValue(log))
            );
            return command;
        }
    }

    static int Run(string scene, float seconds, (int Width, int Height) size, FileInfo? log)
    {
        // A bad scene name is refused before a rig is made.
        if (CommandLine.CheckScene(scene) is { } fault)
            return CommandLine.Refuse(fault);

        using var rig = new Rig(size);
        MissionRun.Equip(scene);
        Console.WriteLine($"load {rig.Enter(scene):F2} s");
        // Read now, because ForgetPeak below wipes it; Report needs both this peak and the later
        // one.
        long loadPeak = Rig.PeakMegabytes;

        // A full collection on both sides of the bot's creation leaves only what the bot keeps
        // alive in the difference.
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        // A scene without a living player gets no bot, and its frames are then measured without
        // input.
        var bot = Locator.Get<FPSPlayer>().IsAlive() ? new Bot(rig.Game.Devices) : null;
        Console.WriteLine(
            $"the bot holds {(GC.GetTotalMemory(forceFullCollection: true) - heap) >> 20} MB of the peak"
        );

        // What the bot threw away while it drew its map is not the game's.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Rig.ForgetPeak();

        // Remembered before the loop, since a scene that starts without foes would otherwise look
        // won after one frame.
        bool hasFoes = bot is { Around.Foes.Count: > 0 };
        var samples = new List<FrameSample>();
        // These baselines leave the load and the bot's map out of the per-frame figures.
        var processorBefore = Environment.CpuUsage.TotalTime;
        var threadsBefore = ThreadTimes.Read();
        rig.CountPixels();
        // Runs at least one frame, even for --seconds 0, so Report never averages an empty list.
        // The limit counts frames of game time, so a slow machine takes longer but measures the
        // same stretch.
        do
        {
            bot?.Act();
            samples.Add(rig.RunFrame());
        } while (samples.Count < seconds * Time.FramesPerSecond && !(hasFoes && bot!.Around.Foes.Count == 0));
        var pixels = rig.PixelsCounted();
        var threads = ThreadTimes.Spent(threadsBefore, ThreadTimes.Read());
        Report(samples, pixels, Environment.CpuUsage.TotalTime - processorBefore, threads, loadPeak);
        if (log is not null)
            Write(samples, log);
        var (textures, meshes) = rig.UploadedBytes;
        // The bench has no speakers, so it makes no sound; the game makes each at its first playing and keeps it.
        long sounds = Sounds.All.Sum(clip => (long)(clip.Length * AudioClip.SampleRate) * sizeof(short));
        Console.WriteLine(
            $"held: textures {textures >> 20} MB and meshes {meshes >> 20} MB in the driver; "
                + $"every sound, once made, would take {sounds >> 20} MB of the managed heap"
        );
        return 0;
    }

    static void Write(List<FrameSample> samples, FileInfo log)
    {
        using var file = log.CreateText();
        file.WriteLine("frame,simulation ms,drawing ms,total ms,bytes,calls,triangles");
        // Numbering starts at 1 to agree with the number of the worst frame in the report.
        foreach (var (i, each) in samples.Index())
            file.WriteLine(
                FormattableString.Invariant(
                    $"{i + 1},{each.Simulation:F2},{each.Drawing:F2},{each.Total:F2},{each.Bytes},{each.Counts.Calls},{each.Counts.Triangles}"
                )
            );
    }

    static void Report(
        List<FrameSample> samples,
        (ulong Shaded, ulong Kept) pixels,
        TimeSpan processorTime,
        Dictionary<string, double> threads,
        long loadPeak
    )
    {
        // A sorted copy, since the samples themselves must stay in frame order for the chunks and
        // the worst frame's number.
        double[] totals = [.. samples.Select(sample => sample.Total).Order()];
        // Frames are grouped by game second, and each group's mean time becomes a rate: a mean of
        // 20 ms gives 50 fps. The last group may be shorter.
        double[] seconds =
        [
            .. samples.Chunk(Time.FramesPerSecond).Select(second => 1000 / second.Average(sample => sample.Total)),
        ];
        Console.WriteLine($"simulation {samples.Average(sample => sample.Simulation):F2} ms a frame");
        Console.WriteLine(
            $"drawing {samples.Average(sample => sample.Drawing):F2} ms a frame, "
                + $"{samples.Average(sample => sample.Counts.Calls):F0} calls, {samples.Average(sample => sample.Counts.Triangles):F0} triangles"
        );
        Console.WriteLine(
            $"pixels {(double)pixels.Shaded / samples.Count / 1000:F0} thousand reach the fragment stage a frame, "
                + $"{(double)pixels.Kept / samples.Count / 1000:F0} thousand pass the depth test"
        );
        // Thread times are in seconds, hence the factor 1000. Only the three busiest groups are
        // named, while the first figure covers all.
        Console.WriteLine(
            $"processor {processorTime.TotalMilliseconds / samples.Count:F1} ms a frame, over all threads"
                + string.Concat(
                    threads
                        .OrderByDescending(group => group.Value)
                        .Take(3)
                        .Select(group => $"; {group.Key} {group.Value * 1000 / samples.Count:F1}")
                )
        );
        Console.WriteLine($"allocated {samples.Average(sample => sample.Bytes):F0} bytes a frame");
        // Counts from ForgetPeak on, so the greater of the two peaks is that of the whole run.
        long fightPeak = Rig.PeakMegabytes;
        Console.WriteLine(
            $"peak memory {Math.Max(loadPeak, fightPeak)} MB: {loadPeak} MB up to the first picture, "
                + $"{fightPeak} MB in the fight, the bot's included"
        );
        Console.WriteLine($"at the end: {Footprint.Describe()}");
        // With 200 samples the median is entry 100, the 99th percentile entry 198 and the worst
        // entry 199. The index stays in bounds for any count above zero.
        Console.WriteLine(
            $"frame: median {totals[totals.Length / 2]:F1} ms, 99th percentile {totals[totals.Length * 99 / 100]:F1} ms, worst {totals[^1]:F1} ms (number {samples.FindIndex(sample => sample.Total == totals[^1]) + 1}), "
                + $"{totals.Count(total => total > SlowFrame)} of {totals.Length} over {SlowFrame} ms"
        );
        // A run of a second or less has nothing after its first group, so that group's rate is
        // printed twice instead of failing.
        Console.WriteLine(
            $"first second {seconds[0]:F0} fps, slowest after it {seconds.Skip(1).DefaultIfEmpty(seconds[0]).Min():F0}"
        );
        // Taken from the mean frame time, not from the mean of the per-second rates, which would
        // weigh fast seconds more.
        Console.WriteLine($"fps {1000 / totals.Average():F0}");
    }
}
