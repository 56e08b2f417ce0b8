/*
 * Two clips that drive CameraKick's CameraPitchAmt through one shared channel; PlayerRig loads
 * them into the main camera's ClipPlayer.
 */
namespace Tessera.Content;

/// <summary>The nods of the camera as the player jumps and lands.</summary>
public static class BodyCameraClips
{
    internal static readonly Channel Pitch = Channel.Of<CameraKick>(
        nameof(CameraKick.CameraPitchAmt),
        camera => camera.CameraPitchAmt,
        (camera, rate) => camera.CameraPitchAmt = rate
    );

    /// <summary>
    /// Both curves finish at 0, so a clip that has run leaves no pitch behind.
    /// </summary>
    public static IReadOnlyList<AnimationClip> All { get; } =
    [
        new ClipBuilder(CameraKick.JumpClip, 0.4f).Drive(ClipBuilder.Self, Pitch, (0, 0), (0.3f, -0.2f), (1, 0)),
        new ClipBuilder(CameraKick.LandClip, 0.4f).Drive(
            ClipBuilder.Self,
            Pitch,
            (0, 0.9f),
            (0.25f, 0.6f),
            (0.6f, -0.15f),
            (1, 0)
        ),
    ];
}
