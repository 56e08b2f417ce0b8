namespace Tessera.Engine;

/// <summary>The size of the window's drawing area, in pixels.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.Devices.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    /// <summary>For display only: the game itself never depends on the host's speed.</summary>
    public static float FrameSeconds => World.Current.Devices.FrameSeconds;
}
