using System.Runtime.InteropServices;

namespace Tessera.Desktop;

/// <summary>
/// The software renderer fills no pixel until it is told to. Telling it part of the way through a picture lets its
/// threads work while ours sends the rest. The library has no call for this, so it is made directly, on Linux only.
/// </summary>
/// <remarks>Each flush has its price. Three measured best: after the nearest scenery, after the rest, and before the screens.</remarks>
static unsafe class GlQueue
{
    static readonly delegate* unmanaged<void> NativeFlush =
        NativeLibrary.TryLoad("libGL.so.1", out nint library)
        && NativeLibrary.TryGetExport(library, "glFlush", out nint address)
            ? (delegate* unmanaged<void>)address
            : null;

    public static void Flush()
    {
        if (NativeFlush is not null)
            NativeFlush();
    }
}
