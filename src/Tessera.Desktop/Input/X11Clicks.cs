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

    // Where a press's position lies in the server's packet: two signed 16-bit numbers, in the window's pixels.
    const int EventX = 24;
    const int EventY = 26;

    /// <summary>In the order of the server's button numbers, from 1.</summary>
    static readonly Key[] Buttons = [Key.MouseLeft, Key.MouseMiddle, Key.MouseRight];

    // A driver thread that shares the connection may be the one that reads an event.
    static readonly ConcurrentQueue<(Key Button, Vector2 At)> Presses = new();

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

    /// <param name="at">Where the pointer was, from the window's top left. A press can come before the motion that
    /// brought the pointer there has been read.</param>
    public static bool TryTake(out Key button, out Vector2 at)
    {
        bool taken = Presses.TryDequeue(out var press);
        (button, at) = press;
        return taken;
    }

    [UnmanagedCallersOnly]
    static int NoteAndDecode(nint display, void* decoded, byte* packet)
    {
        int number = packet[1];
        if (number >= 1 && number <= Buttons.Length)
            Presses.Enqueue((Buttons[number - 1], new Vector2(*(short*)(packet + EventX), *(short*)(packet + EventY))));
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
