namespace Tessera.Engine;

/// <summary>The size of the window's drawing area, in pixels.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.Devices.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
}
