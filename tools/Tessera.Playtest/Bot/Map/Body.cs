namespace Tessera.Playtest;

/// <summary>What the bot counts on the player's body to manage: a little less than it can.</summary>
static class Body
{
    public const float Radius = 0.45f;
    public const float Height = 2.19f;
    public const float CrouchedHeight = 1.8f;
    public const float EyeHeight = 2;
    public const float Step = 1.05f;
    public const float JumpHeight = 1.6f;
    public const float WalkingLeap = 3;
    public const float SprintingLeap = 5;
    public const float HarmlessDrop = 5.2f;
    public const float BearableDrop = 12;

    /// <summary>How far below the surface a swimmer's feet hang.</summary>
    public const float Draught = 1.6f;

    /// <summary>The upward part of the normal of the steepest slope that can be walked.</summary>
    public const float SteepestSlope = 0.65f;
}
