/*
 * Chooses between mouse and pad each frame and offers one position, move and button for either.
 * BeginFrame reads the frame's input, so it runs after the input's own update and before anything
 * uses Position or Delta. Held, Pressed and Released follow the button of the device chosen there.
 */
namespace Tessera.Engine;

/// <summary>The pointer that works the screens: the mouse, or a cursor steered by a pad's left stick and pressed with A.</summary>
sealed class UiPointer
{
    /// <summary>Canvas units a second at full tilt.</summary>
    const float PadSpeed = 900;
    const float CursorTexel = 3;

    static readonly Texture Arrow = new(9, 12, ArrowTexel);

    bool byPad;

    public Vector2 Position { get; private set; }
    public Vector2 Delta { get; private set; }
    public bool Held => Input.Held(Button);
    public bool Pressed => Input.Pressed(Button);
    public bool Released => Input.Released(Button);

    Key Button => byPad ? Key.PadA : Key.MouseLeft;

    public void BeginFrame()
    {
        var stick = new Vector2(Input.Value(Analogue.LeftStickX), Input.Value(Analogue.LeftStickY));
        // Multiplying by the length squares the tilt: beyond the dead zone, half tilt gives a
        // quarter of full speed, 225 units a second.
        stick = stick.Length() > Input.DeadZone ? stick * stick.Length() : Vector2.Zero;
        // Read before byPad changes, so a pad that takes over from the mouse starts in the middle
        // of the window.
        var from = byPad ? Position : Screen.Size / 2;
        bool mouseInUse = Input.PointerDelta != Vector2.Zero || Input.Held(Key.MouseLeft);
        byPad = !Input.PointerCaptured && !mouseInUse && Input.PadInUse;

        Position = byPad
            ? Vector2.Clamp(
                from + stick * (PadSpeed * Canvas.Scale * Time.Frame),
                Vector2.Zero,
                Screen.Size - Vector2.One
            )
            : Input.Pointer;
        Delta = byPad ? Position - from : Input.PointerDelta;
    }

    /// <summary>The system draws the mouse's cursor, but not the pad's.</summary>
    public void AppendTo(List<DrawCommand> list)
    {
        if (!byPad)
            return;
        var size = new Vector2(Arrow.Width, Arrow.Height) * CursorTexel;
        var toScreen = Matrix3x2.CreateScale(Canvas.Scale) with { Translation = Position };
        new Brush(list, toScreen, null, 1).Image(new Rect(0, -size.Y, size.X, size.Y), Arrow, Colour.White);
    }

    /// <summary>
    /// Each term measures from one edge of the arrow and the smallest decides: (5, 2) gives -3,
    /// clear; (0, 5) gives 0, the black outline; (2, 5) gives 2, white.
    /// </summary>
    static Colour ArrowTexel(int x, int y) =>
        Math.Min(Math.Min(x, y - x), (25 - x - 2 * y) / 2 - 1) switch
        {
            < 0 => Colour.Clear,
            0 => Colour.Black,
            _ => Colour.White,
        };
}
