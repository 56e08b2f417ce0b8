namespace Tessera.Game;

/// <summary>How far and how fast the head bobs in one way of moving.</summary>
public readonly record struct BobPose(float Horizontal, float Vertical, float Pitch, float Roll, float Yaw, float Speed)
{
    public static readonly BobPose Walk = new(0.11f, 0.075f, 0.0175f, 0.01f, 0.01f, Speed: 12);
    public static readonly BobPose Crouch = new(0.11f, 0.075f, 0.025f, 0.055f, 0.055f, Speed: 8);
    public static readonly BobPose Prone = new(0.25f, 0.075f, 0.04f, 0.03f, 0.1f, Speed: 8);
    public static readonly BobPose Zoom = new(0.016f, 0.0075f, 0.001f, 0.008f, 0.008f, Speed: 8);
    public static readonly BobPose Sprint = new(0.135f, 0.16f, 0.12f, 0.075f, 0.075f, Speed: 19);

    /// <summary>Takes the target's speed at once, and moves the amounts towards it by a step for shifts and one for turns.</summary>
    public BobPose Towards(BobPose target, float shiftStep, float turnStep) =>
        new(
            Scalar.MoveTowards(Horizontal, target.Horizontal, shiftStep),
            Scalar.MoveTowards(Vertical, target.Vertical, shiftStep),
            Scalar.MoveTowards(Pitch, target.Pitch, turnStep),
            Scalar.MoveTowards(Roll, target.Roll, turnStep),
            Scalar.MoveTowards(Yaw, target.Yaw, turnStep),
            target.Speed
        );
}
