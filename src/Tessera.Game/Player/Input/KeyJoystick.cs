namespace Tessera.Game;

/// <summary>
/// Works the joystick's virtual axes from the direction keys and the pad's stick, since the mover knows only the
/// joystick. With keys and pad it takes them from the input record; under touch, where the record follows the on-screen
/// stick instead, it reads the keys that go on working beside it.
/// </summary>
public sealed class KeyJoystick : Component
{
    InputControl record = null!;
    NamedButton left;
    NamedButton right;
    NamedButton back;
    NamedButton forward;
    VirtualAxis horizontal = null!;
    VirtualAxis vertical = null!;
    Vector2 written;

    protected override void OnStart()
    {
        record = Owner.Require<InputControl>();
        (left, right, back, forward) = (
            new(InputNames.Left),
            new(InputNames.Right),
            new(InputNames.Back),
            new(InputNames.Forward)
        );
        (horizontal, vertical) = (VirtualAxis.Named(InputNames.Horizontal), VirtualAxis.Named(InputNames.Vertical));
    }

    // After the record, which runs ahead of the components that ask for no order.
    protected override void OnFrame()
    {
        var stick = record.keyboard ? new Vector2(record.moveX, record.moveY) : KeysBesideTheStick();
        Write(FreesPointer.Any ? Vector2.Zero : stick.Limited(1));
    }

    protected override void OnDisable() => Write(Vector2.Zero);

    Vector2 KeysBesideTheStick()
    {
        static int Pair(NamedButton negative, NamedButton positive) =>
            (Input.Held(positive) ? 1 : 0) - (Input.Held(negative) ? 1 : 0);
        return new Vector2(Pair(left, right), Pair(back, forward)) + record.MoveStick;
    }

    void Write(Vector2 stick)
    {
        // Idle keys leave the axes to the on-screen stick.
        if (stick == Vector2.Zero && written == Vector2.Zero)
            return;

        written = stick;
        horizontal.Value = stick.X;
        vertical.Value = stick.Y;
    }
}
