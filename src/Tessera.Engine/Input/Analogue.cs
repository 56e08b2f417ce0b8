namespace Tessera.Engine;

/// <summary>The analogue inputs. Right and up are positive.</summary>
public enum Analogue
{
    /// <summary>Pixels moved during the frame.</summary>
    MouseX,
    MouseY,

    /// <summary>Notches turned during the frame.</summary>
    Wheel,
    LeftStickX,
    LeftStickY,
    RightStickX,
    RightStickY,

    /// <summary>0..1.</summary>
    LeftTrigger,
    RightTrigger,
}
