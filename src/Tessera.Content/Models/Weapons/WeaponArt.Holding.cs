namespace Tessera.Content;

public sealed partial class WeaponArt
{
    /// <summary>The weapon camera's field of view while aiming without a scope.</summary>
    public const float UsualAimView = 35;

    /// <summary>How far ahead of the eye a scope comes to rest.</summary>
    const float ScopeRelief = 0.3f;

    // From each shoulder to its hand.
    static readonly Vector3 RightReach = new(-0.3f, 0.5f, 1);
    static readonly Vector3 LeftReach = new(0.62f, 0.62f, 1);

    /// <summary>Builds the first-person view under an object that stands at the eye when the weapon is at the hip.</summary>
    public HeldWeapon Hold(SceneObject root)
    {
        var mesh = root.AddChild(WeaponParts.Carry, handling.Hip).AddChild(nameof(HeldWeapon.Mesh));
        var wrist = mesh.AddChild(WeaponParts.Wrist);
        wrist.LocalAngles = handling.Tilt;
        if (handling != Handling.Fists)
            Model.AddTo(wrist);

        AddArm(mesh, WeaponParts.RightArm, handling.RightHand, RightReach);
        if (handling == Handling.Fists)
            AddArm(mesh, WeaponParts.LeftArm, Vector3.Left * 2 * handling.Hip.X, RightReach with { X = -RightReach.X });
        else if (Model.Find(WeaponParts.Support) is { } support)
            AddArm(mesh, WeaponParts.LeftArm, InHand(support), LeftReach);

        if (wrist.FindChild(WeaponParts.Eyepiece) is { } eyepiece)
            root.Add(
                new ScopeView(
                    eyepiece,
                    AimPosition(scoped: true),
                    [.. mesh.GetAllInChildren<Renderer>(includeInactive: true)],
                    ScopePicture.AddTo(root)
                )
            );
        root.Add(new ClipPlayer(WeaponClips.Sprinting));
        mesh.Add(new ClipPlayer(handling.Clips));
        return new HeldWeapon(
            mesh,
            wrist.FindChild(WeaponParts.Muzzle) ?? wrist,
            wrist.FindChild(WeaponParts.Projectile)
        );
    }

    /// <summary>Where the held object goes to put the sights in the middle of the picture.</summary>
    /// <param name="scoped">Whether the scope attachment is on.</param>
    /// <param name="view">The weapon camera's field of view. The narrower, the further off, so the sights keep their size.</param>
    public Vector3 AimPosition(bool scoped = false, float view = UsualAimView)
    {
        var sight = Model.Find(WeaponParts.Sight);
        if ((scoped || sight is null) && Model.Find(WeaponParts.Eyepiece) is { } eyepiece)
            return ToEye(eyepiece, ScopeRelief);
        return sight is null
            ? Vector3.Zero
            : ToEye(sight, handling.EyeRelief * HalfHeight(UsualAimView) / HalfHeight(view));
    }

    static float HalfHeight(float view) => MathF.Tan(view / 2 * Scalar.ToRadians);

    static void AddArm(SceneObject mesh, string name, Vector3 hand, Vector3 reach)
    {
        var arm = mesh.AddChild(name, hand);
        arm.LocalRotation = Quaternion.Facing(reach);
        (name == WeaponParts.LeftArm ? Arms.Left : Arms.Right).AddTo(arm);
    }

    Vector3 InHand(ModelPart point) => Quaternion.Euler(handling.Tilt) * point.Joint;

    Vector3 ToEye(ModelPart point, float distance) => Vector3.Forward * distance - handling.Hip - InHand(point);
}
