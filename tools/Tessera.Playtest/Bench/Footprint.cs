/*
 * Splits the process's resident memory among its holders by reading /proc/self/smaps. Describe
 * assigns each mapping to the first pattern in Holders that fits its name and adds up the resident
 * sizes. It then sets the garbage collector's and the C library's own figures beside the sums. It
 * works only where smaps and glibc exist.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Tessera.Playtest;

/// <summary>What the process holds in memory, by who holds it, from the system's own account of its pages.</summary>
static partial class Footprint
{
    /// <summary>
    /// Order counts, as the first match wins: a path with both libGL and dotnet in it goes to the
    /// driver.
    /// </summary>
    static readonly (string Holder, Regex Mapping)[] Holders =
    [
        ("GL driver", DriverFiles()),
        ("runtime code", RuntimeFiles()),
        ("picture shared with X", SharedPicture()),
        ("C heap", CHeap()),
        ("anonymous", Anonymous()),
    ];

    /// <summary>One line for the resident pages of each holder, with the managed heap taken out of the anonymous ones.</summary>
    public static string Describe()
    {
        var resident = Holders.ToDictionary(holder => holder.Holder, _ => 0L);
        resident["other files"] = 0;
        // Carries over from line to line, because a mapping's header comes first and its Rss line
        // follows later.
        string holder = "other files";
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            // A header ending in [heap] selects the C heap; a following "Rss: 132 kB" then adds
            // 132 << 10 bytes to it. When no pattern fits, FirstOrDefault gives a tuple with a
            // null holder, which becomes "other files".
            if (MappingLine().Match(line) is { Success: true } mapping)
                holder =
                    Holders.FirstOrDefault(each => each.Mapping.IsMatch(mapping.Groups[1].Value)).Holder
                    ?? "other files";
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                resident[holder] += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) << 10;
        }
        var collected = GC.GetGCMemoryInfo();
        long managed = collected.TotalCommittedBytes;
        var heap = HeapInfo();
        // The managed heap lies in anonymous mappings and is printed separately, so leaving it in
        // would count it twice.
        resident["anonymous"] -= managed;
        return $"managed heap {managed >> 20} MB ({Generations(collected)}), "
            + string.Join(", ", resident.Select(each => $"{each.Key} {each.Value >> 20} MB"))
            + $", of {Environment.WorkingSet >> 20} MB; the C heaps hold {(long)heap.InUse >> 20} MB in use and {(long)heap.Free >> 20} MB freed"
            + $", {(long)heap.Mapped >> 20} MB in large blocks of their own";
    }

    /// <summary>What each generation held after the last collection, live and free, in whole megabytes.</summary>
    static string Generations(GCMemoryInfo collected) =>
        string.Join(
            ", ",
            collected
                .GenerationInfo.ToArray()
                .Select(
                    (generation, i) =>
                        $"{GenerationNames[i]} {generation.SizeAfterBytes >> 20} MB with {generation.FragmentationAfterBytes >> 20} free"
                )
        );

    /// <summary>
    /// Indexed by the runtime's generation number: 0 to 2, then the large and the pinned object
    /// heaps.
    /// </summary>
    static readonly string[] GenerationNames = ["young", "middle", "old", "large", "pinned"];

    /// <summary>
    /// Mirrors glibc's struct mallinfo2, ten size_t fields in this order. Moving or dropping one
    /// would shift every figure after it.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct MallocInfo(
        nuint Arena,
        nuint FreeChunks,
        nuint FastBins,
        nuint MappedBlocks,
        nuint Mapped,
        nuint MostEver,
        nuint FastFree,
        nuint InUse,
        nuint Free,
        nuint Releasable
    );

    /// <summary>
    /// Unlike mallinfo, whose int fields wrap on large heaps, this call reports full-width sizes.
    /// </summary>
    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    static extern MallocInfo HeapInfo();

    /// <summary>
    /// Captures what follows the five fixed columns, which is empty for a mapping without a name.
    /// </summary>
    [GeneratedRegex(@"^[0-9a-f]+-[0-9a-f]+ \S+ \S+ \S+ \S+\s*(.*)$")]
    private static partial Regex MappingLine();

    [GeneratedRegex(@"libLLVM|_dri\.so|libgallium|libGL|libglapi|libEGL|mesa")]
    private static partial Regex DriverFiles();

    [GeneratedRegex(@"dotnet|doublemapper|\.dll$")]
    private static partial Regex RuntimeFiles();

    [GeneratedRegex(@"^/SYSV")]
    private static partial Regex SharedPicture();

    [GeneratedRegex(@"^\[heap\]$")]
    private static partial Regex CHeap();

    /// <summary>
    /// The empty alternative catches nameless mappings. Others in brackets, such as [vdso], end up
    /// under "other files".
    /// </summary>
    [GeneratedRegex(@"^$|^\[anon|^\[stack")]
    private static partial Regex Anonymous();
}
