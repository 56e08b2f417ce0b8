/*
 * Builds the camera clips for melee swings, reloads and weapon switches, as keyed rates on the yaw
 * and roll of CameraKick and on the pitch channel of BodyCameraClips. Key times are fractions of a
 * clip's length, so one set of keys serves reloads of different lengths. Each curve starts and
 * ends at 0, or the head would still be turning when the clip is over.
 */
namespace Tessera.Content;

/// <summary>How the head follows the hands. The keys are rates of turn: 0.3 held for a while is about four degrees.</summary>
public static class WeaponCameraClips
{
    static readonly Channel Pitch = BodyCameraClips.Pitch;

    static readonly Channel Yaw = Channel.Of<CameraKick>(
        nameof(CameraKick.CameraYawAmt),
        camera => camera.CameraYawAmt,
        (camera, rate) => camera.CameraYawAmt = rate
    );

    static readonly Channel Roll = Channel.Of<CameraKick>(
        nameof(CameraKick.CameraRollAmt),
        camera => camera.CameraRollAmt,
        (camera, rate) => camera.CameraRollAmt = rate
    );

    /// <summary>
    /// Has to stay below the three channels, which its initialiser reads.
    /// </summary>
    public static IReadOnlyList<AnimationClip> All { get; } =
    [
        Swing(WeaponClipNames.CameraMeleeSwingLeft, side: -1),
        Swing(WeaponClipNames.CameraMeleeSwingRight, side: 1),
        MagazineChange(WeaponClipNames.CameraReloadMP5, 1.5f),
        MagazineChange(WeaponClipNames.CameraReloadAK47, 1.7f),
        MagazineChange(WeaponClipNames.CameraReloadPistol, 1.1f),
        new ClipBuilder(WeaponClipNames.CameraReloadSingle, 0.35f).Drive(
            ClipBuilder.Self,
            Pitch,
            (0, 0),
            (0.4f, 0.05f),
            (1, 0)
        ),
        new ClipBuilder(WeaponClipNames.CameraSwitch, 0.6f).Drive(
            ClipBuilder.Self,
            Pitch,
            (0, 0),
            (0.25f, 0.08f),
            (0.6f, -0.04f),
            (1, 0)
        ),
    ];

    /// <summary>
    /// A side of 1 turns at -0.1 first and then at 0.3; a side of -1 mirrors that.
    /// </summary>
    static AnimationClip Swing(string name, float side) =>
        new ClipBuilder(name, 0.7f)
            .Drive(ClipBuilder.Self, Yaw, (0, 0), (0.2f, -0.1f * side), (0.55f, 0.3f * side), (1, 0))
            .Drive(ClipBuilder.Self, Roll, (0, 0), (0.5f, -0.2f * side), (1, 0));

    /// <summary>
    /// The jolt of -0.1 comes at 0.58, which is 0.87 seconds into a reload of 1.5.
    /// </summary>
    static AnimationClip MagazineChange(string name, float seconds) =>
        new ClipBuilder(name, seconds)
            .Drive(ClipBuilder.Self, Pitch, (0, 0), (0.2f, 0.06f), (0.5f, 0.03f), (0.58f, -0.1f), (0.7f, 0), (1, 0))
            .Drive(ClipBuilder.Self, Roll, (0, 0), (0.25f, 0.07f), (0.7f, -0.04f), (1, 0));
}
