namespace Tessera.Content;

/// <summary>The names and measures of a soldier's joints, which the model is built on and the clips move.</summary>
public static class SoldierJoints
{
    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string Gun = "Gun";

    /// <summary>The world length of a pixel of the skin. The other measures are in these blocks.</summary>
    public const float BlockSize = 0.075f;
    public const float KneeHeight = 5;
    public const float HipHeight = 10;
    public const float NeckHeight = 19;

    /// <summary>The length of each half of an arm.</summary>
    public const float ArmBone = 4;

    public static Limbs Left { get; } = new("Left", -1);
    public static Limbs Right { get; } = new("Right", 1);
    public static IReadOnlyList<Limbs> Sides { get; } = [Left, Right];

    /// <param name="Sign">The side's direction along x.</param>
    public sealed record Limbs(string Side, int Sign)
    {
        public string Arm => $"{Side}Arm";
        public string Forearm => $"{Side}Forearm";
        public string Hand => $"{Side}Hand";
        public string Thigh => $"{Side}Thigh";
        public string Shin => $"{Side}Shin";
        public string Foot => $"{Side}Foot";

        /// <summary>From the hips.</summary>
        public Vector3 Shoulder => new(5.5f * Sign, 7.6f, 0);
    }
}
