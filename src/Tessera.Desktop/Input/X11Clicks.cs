using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tessera.Desktop;

/// <summary>
/// Notes mouse presses as they arrive from an X server. The library keeps only each button's last state, and so misses
/// a click that begins and ends between two polls, as a touchpad's tap or any click during a slow frame does.
/// </summary>
static unsafe partial class X11Clicks
{
    const int ButtonPress = 4;

    /// <summary>In the order of the server's button numbers, from 1.</summary>
    static readonly Key[] Buttons = [Key.MouseLeft, Key.MouseMiddle, Key.MouseRight];

    // A driver thread that shares the connection may be the one that reads an event.
    static readonly ConcurrentQueue<Key> Presses = new();

    static delegate* unmanaged<nint, void*, byte*, int> decode;

    /// <summary>Call with the window open. Does nothing on other window systems.</summary>
    public static void Listen()
    {
        try
        {
            if (OperatingSystem.IsLinux() && decode is null && CurrentDisplay() is var display and not 0)
                decode = ReplaceDecoder(display, ButtonPress, &NoteAndDecode);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Clicks of ordinary length still arrive through the library.
        }
    }

    public static bool TryTake(out Key button) => Presses.TryDequeue(out button);

    [UnmanagedCallersOnly]
    static int NoteAndDecode(nint display, void* decoded, byte* packet)
    {
        int number = packet[1];
        if (number >= 1 && number <= Buttons.Length)
            Presses.Enqueue(Buttons[number - 1]);
        return decode(display, decoded, packet);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial delegate* unmanaged<nint, void*, byte*, int> ReplaceDecoder(
        nint display,
        int eventType,
        delegate* unmanaged<nint, void*, byte*, int> decoder
    );
}
