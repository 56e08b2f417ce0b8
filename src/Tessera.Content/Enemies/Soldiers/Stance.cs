using static Tessera.Content.SoldierJoints;

namespace Tessera.Content;

/// <summary>
/// A pose of the upper body, given by where the gun is held. The arms are worked out from that, so the hands stay on it.
/// </summary>
/// <param name="Torso">The torso's angles; the head turns back against them.</param>
/// <param name="Grip">The right hand, in blocks from the hips.</param>
/// <param name="Aim">The gun's angles, whatever the torso does.</param>
/// <param name="Support">The left hand, from the grip along the gun's axes; nothing leaves that arm free.</param>
readonly record struct Stance(Vector3 Torso, Vector3 Grip, Vector3 Aim, Vector3? Support)
{
    public Vector3 Head => -Torso * new Vector3(0.6f, 0.85f, 0);
    public Vector3 GunOffset => ToTorso * Grip * BlockSize;
    public Vector3 GunAngles => Signed((ToTorso * Quaternion.Euler(Aim)).Angles);

    Quaternion ToTorso => Quaternion.Euler(Torso).Inverted;

    /// <summary>Thrown back and up by a shot.</summary>
    public Stance Kicked(float strength) =>
        this with
        {
            Torso = Torso - Vector3.Right * 7 * strength,
            Grip = Grip + new Vector3(0, 0.4f, -1.4f) * strength,
            Aim = Aim - Vector3.Right * 14 * strength,
        };

    public Stance Turned(float yaw, float lean = 0) =>
        this with
        {
            Torso = Torso + new Vector3(lean, yaw, 0),
            Grip = Quaternion.Euler(lean, yaw, 0) * Grip,
            Aim = Aim + Vector3.Up * yaw,
        };

    /// <summary>The angles that bring a hand to the gun, with the elbow hanging.</summary>
    public (Vector3 Arm, Vector3 Forearm) Reach(Limbs side)
    {
        var hand = side == Right ? Grip : Grip + Quaternion.Euler(Aim) * (Support ?? default);
        var line = ToTorso * hand - side.Shoulder;
        float bend = MathF.Acos(Scalar.Clamp01(line.Length() / (2 * ArmBone))) * Scalar.ToDegrees;
        return (new Vector3(bend - line.AngleTo(Vector3.Down), line.Yaw, 0), new Vector3(-2 * bend, 0, 0));
    }

    static Vector3 Signed(Vector3 angles) =>
        new(Scalar.DeltaAngle(0, angles.X), Scalar.DeltaAngle(0, angles.Y), Scalar.DeltaAngle(0, angles.Z));
}
