/*
 * Holds the strings by which the input records, the on-screen kit and KeyJoystick look up buttons
 * and axes, so that a device binding and its virtual counterpart share one spelling.
 */
namespace Tessera.Game;

/// <summary>The names of the buttons and axes that the player is worked with.</summary>
public static class InputNames
{
    public const string Left = "Left";
    public const string Right = "Right";
    public const string Forward = "Forward";
    public const string Back = "Back";
    /// <summary>
    /// Names both a device button and an on-screen one, as do the other names that InputControl's
    /// kit looks up.
    /// </summary>
    public const string Fire = "Fire";
    public const string Zoom = "Zoom";
    public const string Reload = "Reload";
    public const string FireMode = "Fire Mode";
    public const string Jump = "Jump";
    public const string Crouch = "Crouch";
    public const string Prone = "Prone";
    public const string Sprint = "Sprint";
    public const string LeanLeft = "Lean Left";
    public const string LeanRight = "Lean Right";
    public const string Use = "Use";
    public const string HolsterWeapon = "Holster Weapon";
    public const string DropWeapon = "Drop Weapon";
    public const string BulletTime = "Bullet Time";
    public const string MoveObject = "Move Object";
    public const string ThrowObject = "Throw Object";
    public const string Help = "Help";
    public const string Pause = "Pause";
    public const string Restart = "Restart";
    public const string SelectNextWeapon = "Select Next Weapon";
    public const string SelectPreviousWeapon = "Select Previous Weapon";

    /// <summary>
    /// KeyJoystick writes the virtual axes of these two names.
    /// </summary>
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    /// <summary>
    /// Both mouse names serve twice: as device axes in the record's bindings, and as the virtual
    /// axes that carry the touch look.
    /// </summary>
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string Wheel = "Mouse Scroll Wheel";
    public const string MoveX = "Joystick Move X";
    public const string MoveY = "Joystick Move Y";
    public const string LookX = "Joystick Look X";
    public const string LookY = "Joystick Look Y";
    /// <summary>
    /// The triggers are axes, not buttons, and count as pulled only past a threshold.
    /// </summary>
    public const string LeftTrigger = "Xbox L Trigger";
    public const string RightTrigger = "Xbox R Trigger";
    /// <summary>
    /// The cross is read by sign: negative X is left, positive Y is up.
    /// </summary>
    public const string DpadX = "Xbox Dpad X";
    public const string DpadY = "Xbox Dpad Y";

    /// <summary>The button of each number key, by its digit.</summary>
    public static IReadOnlyList<string> SelectWeapon { get; } =
    [.. Enumerable.Range(0, 10).Select(digit => $"Select Weapon {digit}")];

    // The brawler's own.
    public const string Fire1 = "Fire1";
    public const string Fire2 = "Fire2";
}
