namespace Tessera.Engine;

/// <summary>The root of a screen. It covers the window, and is scaled so that its reference size always fits.</summary>
public sealed class Canvas : Component
{
    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>Pixels to one canvas unit.</summary>
    public static float Scale =>
        MathF.Max(0.01f, MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y));

    /// <summary>The window in canvas units: at least the reference size each way.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    /// <summary>Higher is in front.</summary>
    public int SortOrder { get; set; }

    /// <summary>Off lets the pointer through the whole canvas.</summary>
    public bool CatchesPointer { get; set; } = true;

    protected override void OnEnable() => World.Current.Ui.Canvases.Add(this);

    protected override void OnDisable() => World.Current.Ui.Canvases.Remove(this);
}
