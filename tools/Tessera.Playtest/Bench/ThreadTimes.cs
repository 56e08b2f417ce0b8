using System.Runtime.InteropServices;

namespace Tessera.Playtest;

/// <summary>
/// The processor time of the process's threads, by the system's account, grouped by name: the game's own thread, and
/// others such as the graphics driver's. Empty where the system keeps no such account.
/// </summary>
static class ThreadTimes
{
    const int ClockTicksName = 2;
    const string Main = "main thread";

    /// <summary>The processor seconds spent so far by each group of threads that is alive now.</summary>
    public static Dictionary<string, double> Read()
    {
        var groups = new Dictionary<string, double>();
        var tasks = new DirectoryInfo($"/proc/{Environment.ProcessId}/task");
        if (!tasks.Exists)
            return groups;
        double tick = 1.0 / ClockTicks();
        foreach (var task in tasks.EnumerateDirectories())
        {
            try
            {
                string name =
                    task.Name == $"{Environment.ProcessId}" ? Main : GroupOf(File.ReadAllText($"{task.FullName}/comm"));
                // The name in the line may hold spaces, so the fields are counted from its closing bracket.
                string stat = File.ReadAllText($"{task.FullName}/stat");
                string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                double seconds = (long.Parse(fields[11]) + long.Parse(fields[12])) * tick;
                groups[name] = groups.GetValueOrDefault(name) + seconds;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The thread has ended since the folder was listed.
            }
        }
        return groups;
    }

    /// <summary>The processor seconds that each group spent between two readings.</summary>
    public static Dictionary<string, double> Spent(
        Dictionary<string, double> before,
        Dictionary<string, double> after
    ) => after.ToDictionary(group => group.Key, group => group.Value - before.GetValueOrDefault(group.Key));

    /// <summary>The main thread's share, those of the two largest other groups that spent any, and the rest together.</summary>
    /// <param name="cores">All threads' share, which counts those that have ended too.</param>
    public static string Describe(
        Dictionary<string, double> before,
        Dictionary<string, double> after,
        double seconds,
        double cores
    )
    {
        if (after.Count == 0)
            return "";
        var shares = Spent(before, after).Select(group => (group.Key, Share: group.Value / seconds)).ToList();
        var named = shares
            .Where(group => group.Key == Main)
            .Concat(
                shares
                    .Where(group => group.Key != Main && group.Share >= 0.005)
                    .OrderByDescending(group => group.Share)
                    .Take(2)
            );
        var parts = named.Select(group => $"{group.Key} {group.Share:F2}").ToList();
        parts.Add($"other {Math.Max(0, cores - named.Sum(group => group.Share)):F2}");
        return $" ({string.Join(", ", parts)})";
    }

    /// <summary>A pool's threads share a name but for a number.</summary>
    static string GroupOf(string name) =>
        name.Trim().TrimEnd("0123456789".ToCharArray()).TrimEnd('-', ':', ' ', '#', '_');

    static long ClockTicks() => OperatingSystem.IsLinux() ? SystemSetting(ClockTicksName) : 100;

    [DllImport("libc.so.6", EntryPoint = "sysconf")]
    static extern long SystemSetting(int name);
}
