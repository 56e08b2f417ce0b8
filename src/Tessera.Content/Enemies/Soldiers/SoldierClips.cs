/*
 * Makes a soldier's animation clips in code, one set for each way of holding a weapon. The
 * constructor builds the standing, walking and running clips from the ready stance, and adds the
 * aiming and firing clips only when there is an aiming stance. Pose turns stances into tracks for
 * torso, head, gun and the arms that hold it, while Stand and Stride add the legs and swing the
 * arms that IsFree reports. The sets are static and shared, so a change to one shows on the
 * soldiers that use it.
 */
using static Tessera.Content.SoldierJoints;
using Names = Tessera.Game.Enemy.AnimationName;

namespace Tessera.Content;

/// <summary>The clips of a soldier, for one way of holding a weapon.</summary>
public sealed class SoldierClips
{
    /// <summary>Half of it passes between raising the gun and firing: the player's warning.</summary>
    const float AimSeconds = 1.2f;

    readonly Stance? ready;

    SoldierClips(Stance? ready = null, Stance? aiming = null, int shots = 1, float aimSeconds = AimSeconds)
    {
        // Must be set before the clips are made: Stand, Stride and IsFree read it, and would
        // otherwise animate an unarmed man.
        this.ready = ready;
        Idle = Stand();
        Walk = Stride(Names.Walk, seconds: 0.9f, swing: 27, lean: 3, bounce: 0.025f);
        Run = Stride(Names.Run, seconds: 0.52f, swing: 50, lean: 13, bounce: 0.06f);
        // The same run is listed under two names, one from Enemy and one from AI, so that either
        // finds its clip.
        All = [Idle, Walk, Run, Stride(AI.RunClip, seconds: 0.52f, swing: 50, lean: 13, bounce: 0.06f)];
        if (aiming is not { } aim)
            return;
        var steady = Pose(new(Names.Aim, aimSeconds), (0, aim), (0.5f, aim.Kicked(-0.08f)), (1, aim));
        All = [.. All, steady, Recoil(Names.Fire, aim, shots), Recoil(Names.Shoot, aim, shots: 4)];
    }

    public static SoldierClips Unarmed { get; } = new();

    public static SoldierClips Pistol { get; } =
        new(
            ready: new Stance(default, new(5.5f, 2.4f, 4.4f), new(32, 0, 0), Support: null),
            aiming: new Stance(default, new(0.8f, 6.2f, 6.8f), default, Support: new(-1.2f, -0.8f, 0))
        );

    /// <summary>Fires bursts.</summary>
    public static SoldierClips Automatic { get; } = new(AtThePort, Shouldered, shots: 4);

    /// <summary>Fires one heavy shot.</summary>
    public static SoldierClips LongGun { get; } = new(AtThePort, Shouldered);

    /// <summary>Takes long over the aim.</summary>
    public static SoldierClips Scoped { get; } = new(AtThePort, Shouldered, aimSeconds: 2 * AimSeconds);

    public AnimationClip Idle { get; }
    public AnimationClip Walk { get; }
    public AnimationClip Run { get; }
    public IReadOnlyList<AnimationClip> All { get; }

    /// <summary>
    /// Computed on each use. As static fields this far down they would still hold default values
    /// when Automatic and the sets after it are initialised above.
    /// </summary>
    static Vector3 Foregrip => new(-0.4f, 0, 4);
    static Stance AtThePort => new(new(0, 8, 0), new(2.6f, 3.2f, 4.4f), new(14, -52, 0), Foregrip);
    static Stance Shouldered => new(new(3, 32, 0), new(3, 5.2f, 4), default, Foregrip);

    /// <summary>
    /// Key times are fractions of the clip. One shot lasts 0.13 + 0.45 = 0.58 seconds, with the
    /// full kick at 0.35 * 0.13 / 0.58 = 0.078 and the aim regained at 1 - 0.225 / 0.58 = 0.61.
    /// Four shots last 0.97 seconds, and each kicks by only 0.45.
    /// </summary>
    static AnimationClip Recoil(string name, Stance aim, int shots)
    {
        const float secondsAShot = 0.13f;
        const float recovery = 0.45f;
        float seconds = shots * secondsAShot + recovery;
        List<(float, Stance)> keys = [];
        for (int shot = 0; shot < shots; shot++)
        {
            keys.Add((shot * secondsAShot / seconds, aim));
            keys.Add(((shot + 0.35f) * secondsAShot / seconds, aim.Kicked(shots > 1 ? 0.45f : 1)));
        }
        return Pose(new(name, seconds), [.. keys, (1 - recovery / 2 / seconds, aim), (1, aim)]);
    }

    /// <summary>
    /// The first key alone decides whether the left arm is tracked, so the stances of one clip must
    /// all have a support or all lack one. The right arm is always tracked.
    /// </summary>
    static ClipBuilder Pose(ClipBuilder clip, params (float At, Stance Stance)[] keys)
    {
        Keyframe[] Track(Func<Stance, Vector3> value) => [.. keys.Select(key => (Keyframe)(key.At, value(key.Stance)))];

        clip.Turn(Torso, Track(stance => stance.Torso))
            .Turn(Head, Track(stance => stance.Head))
            .Move(Gun, Track(stance => stance.GunOffset))
            .Turn(Gun, Track(stance => stance.GunAngles));
        foreach (var side in Sides.Where(side => side == Right || keys[0].Stance.Support is not null))
        {
            clip.Turn(side.Arm, Track(stance => stance.Reach(side).Arm));
            clip.Turn(side.Forearm, Track(stance => stance.Reach(side).Forearm));
        }
        return clip;
    }

    /// <summary>
    /// Mirrors the choice of arms in Pose, so that an arm is either posed on the gun or swung
    /// freely, not both. With the pistol at the ready only the left arm is free; with a long gun
    /// neither is.
    /// </summary>
    bool IsFree(Limbs side) => ready is not { } held || (side == Left && held.Support is null);

    /// <summary>
    /// The first and last keys are the same stance, so the loop closes without a jump.
    /// </summary>
    AnimationClip Stand()
    {
        var clip = new ClipBuilder(Names.Idle, 4.4f, WrapMode.Loop).Bob(Hips, Vector3.Up * 0.01f, cycles: 2);
        if (ready is { } held)
            Pose(
                clip,
                (0, held),
                (0.2f, held.Turned(12)),
                (0.4f, held.Turned(12)),
                (0.75f, held.Turned(-14)),
                (1, held)
            );
        else
            clip.Swing(Head, Vector3.Up * 20);
        foreach (var side in Sides)
        {
            clip.Turn(side.Thigh, (0, new Vector3(0, 8, 4) * side.Sign));
            if (IsFree(side))
                clip.Swing(side.Arm, Vector3.Right * 3, about: Vector3.Forward * 6 * side.Sign, cycles: 2);
        }
        return clip;
    }

    AnimationClip Stride(string name, float seconds, float swing, float lean, float bounce)
    {
        var clip = new ClipBuilder(name, seconds, WrapMode.Loop).Bob(Hips, Vector3.Up * bounce, 0.25f, cycles: 2);
        // A walk's swing of 27 twists the torso by 4.5 degrees to either side.
        float twist = swing / 6;
        if (ready is { } held)
            Pose(clip, (0, held.Turned(twist, lean)), (0.5f, held.Turned(-twist, lean)), (1, held.Turned(twist, lean)));
        else
            clip.Swing(Torso, Vector3.Up * twist, about: Vector3.Right * lean);

        var pitch = Vector3.Right * swing;
        foreach (var side in Sides)
        {
            // The knee bends most while the leg swings forward.
            float phase = side == Left ? 0 : 0.5f;
            clip.Swing(side.Thigh, pitch, phase, about: -pitch * 0.25f);
            // The swing and its middle are equal, so the knee goes from 0 to twice 0.7 * swing,
            // 37.8 degrees in a walk, and never bends backwards.
            clip.Swing(side.Shin, pitch * 0.7f, phase - 0.2f, about: pitch * 0.7f);
            // A free arm swings in the leg's phase but with the opposite sign, so it goes against
            // the leg on its own side.
            if (IsFree(side))
                clip.Swing(side.Arm, -pitch, phase).Turn(side.Forearm, (0, -pitch * 1.3f));
        }
        return clip;
    }
}
