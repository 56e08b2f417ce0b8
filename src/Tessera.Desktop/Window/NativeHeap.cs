using System.Runtime.InteropServices;

namespace Tessera.Desktop;

/// <summary>
/// The software renderer takes megabytes from the C heap for each picture and frees them again. By default glibc hands
/// them back to the system every time, and faulting them in anew costs more than the drawing itself.
/// </summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(TrimThreshold, 128 << 20);
            SetOption(MapThreshold, 16 << 20);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with habits of its own.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
