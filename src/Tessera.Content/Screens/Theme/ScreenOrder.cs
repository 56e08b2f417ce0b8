namespace Tessera.Content;

/// <summary>Which canvas lies over which.</summary>
public static class ScreenOrder
{
    public const int Scope = 1;
    public const int Fade = 5;
    public const int Hud = 10;

    /// <summary>The menu, level select, the shop: whatever belongs to one scene.</summary>
    public const int Scene = 20;
    public const int Result = 30;
    public const int Popup = 40;
    public const int Pause = 50;
    public const int Settings = 60;

    /// <summary>Questions and notices that may come up over any popup.</summary>
    public const int Notice = 70;
    public const int Comic = 80;
    public const int Loading = 90;
}
