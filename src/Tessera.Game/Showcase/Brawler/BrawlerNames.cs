/*
 * Keeps the strings that tie the brawler's code to its animator. State names are full paths, which
 * BaseCharacterController hashes and compares with the current state, while the rest are
 * parameters that the controllers set. A name changed on one side only would leave its handler
 * uncalled or its parameter unmatched.
 */
namespace Tessera.Game;

/// <summary>The states and parameters that the brawler and its animator share.</summary>
public static class BrawlerNames
{
    public const string IdleState = "Base Layer.Idle";
    public const string RestlessState = "Base Layer.Idle_Restless";
    public const string StopState = "Base Layer.Stop";
    public const string LocomotionState = "Base Layer.Locomotion";
    public const string TurnRunningState = "ChangeDir.Running";
    public const string TurnStandingState = "ChangeDir.Idle";
    public const string PunchState = "Combat.Punch";
    public const string KickState = "Combat.Kick";
    public const string DamageState = "Damage.Reactions";

    /// <summary>
    /// Names from here to ChangeDirX are written as floats.
    /// </summary>
    public const string VelocityX = "VelocityX";
    public const string VelocityZ = "VelocityZ";
    public const string Speed = "Speed";
    public const string RawSpeed = "RawSpeed";
    public const string StopSpeed = "StopSpeed";
    public const string MotionType = "MotionType";
    public const string PunchType = "PunchType";
    public const string KickType = "KickType";
    public const string ChangeDirX = "ChangeDirX";

    /// <summary>
    /// Flags, written as bools and cleared by state handlers.
    /// </summary>
    public const string IsRestless = "IsRestless";
    public const string Stop = "Stop";
    public const string Punch = "Punch";
    public const string Kick = "Kick";
    public const string ChangeDir = "ChangeDir";
}
