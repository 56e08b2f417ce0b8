/*
 * Turns a stick vector into four flags, judging each axis alone, so that a diagonal push sets two.
 */
namespace Tessera.Game;

/// <summary>Which ways the joystick is pushed.</summary>
public readonly record struct Directions(bool Left, bool Right, bool Forward, bool Back)
{
    const float Threshold = 0.05f;

    public bool Any => Left || Right || Forward || Back;

    /// <summary>
    /// The comparisons are strict: X of 0.05 sets neither side, 0.06 sets Right.
    /// </summary>
    public static Directions Of(Vector3 stick) =>
        new(stick.X < -Threshold, stick.X > Threshold, stick.Z > Threshold, stick.Z < -Threshold);
}
