namespace Tessera.Game;

/// <summary>Works the joystick's virtual axes from the direction keys and the pad, since the mover knows only the joystick.</summary>
public sealed class KeyJoystick : Component
{
    InputRecord record = null!;
    Vector2 written;

    protected override void OnStart() => record = Owner.Require<InputRecord>();

    // The physics step comes first in a frame, and so feels a key a frame sooner this way.
    protected override void OnPhysicsStep() => Read();

    protected override void OnFrame() => Read();

    protected override void OnDisable() => Write(Vector2.Zero);

    static int Pair(string negative, string positive) =>
        (Input.Held(positive) ? 1 : 0) - (Input.Held(negative) ? 1 : 0);

    void Read()
    {
        var keys = new Vector2(Pair(InputNames.Left, InputNames.Right), Pair(InputNames.Back, InputNames.Forward));
        var stick = keys + record.ReadStick(InputNames.MoveX, InputNames.MoveY);
        Write(FreesPointer.Any ? Vector2.Zero : stick.Limited(1));
    }

    void Write(Vector2 stick)
    {
        // Idle keys leave the axes to the on-screen stick.
        if (stick == Vector2.Zero && written == Vector2.Zero)
            return;

        written = stick;
        VirtualAxis.Named(InputNames.Horizontal).Value = stick.X;
        VirtualAxis.Named(InputNames.Vertical).Value = stick.Y;
    }
}
