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
    public const float RunUp = 3;
    public const float HarmlessDrop = 5.2f;
    public const float BearableDrop = 12;

    /// <summary>How far below the surface a swimmer's feet hang.</summary>
    public const float Draught = 1.6f;

    /// <summary>The upward part of the normal of the steepest slope that can be walked.</summary>
    public const float SteepestSlope = 0.65f;

    /// <summary>The level gap that is as hard to clear as a leap from an edge to a footing just past another.</summary>
    public static float LeapBetween(Spot edge, Spot footing) =>
        (footing.Feet - edge.Feet).Flat.Length() - SpotGrid.Pitch + 0.6f * MathF.Max(footing.Feet.Y - edge.Feet.Y, 0);
}
