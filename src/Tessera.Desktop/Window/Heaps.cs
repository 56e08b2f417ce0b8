using System.Runtime.InteropServices;

namespace Tessera.Desktop;

/// <summary>When freed memory goes back to the system: between scenes, and never during play.</summary>
static partial class Heaps
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int ArenaLimit = -8;

    /// <summary>
    /// Each thread that allocates would otherwise get a heap of its own, which keeps what it once held. The renderer,
    /// the compiler and the pool start dozens of threads, and few of them allocate often.
    /// </summary>
    const int Arenas = 2;

    /// <summary>
    /// Set before the threads start, and again harmlessly. The software renderer takes megabytes from the C heap for each picture and frees them again. By default glibc
    /// hands them back every time, and faulting them in anew costs more than the drawing itself.
    /// </summary>
    public static void KeepFreedMemory() =>
        WithGlibc(() =>
        {
            SetOption(TrimThreshold, 128 << 20);
            SetOption(MapThreshold, 16 << 20);
            SetOption(ArenaLimit, Arenas);
        });

    /// <summary>A load leaves tens of megabytes behind, and play allocates too little to have them collected.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
    }

    /// <summary>Hands back what the C heap holds freed, without a collection.</summary>
    public static void Trim() => WithGlibc(() => Trim(0));

    static void WithGlibc(Action call)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            call();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with habits of its own.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint spare);
}
