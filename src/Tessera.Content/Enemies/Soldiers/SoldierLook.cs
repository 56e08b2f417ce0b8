using System.Collections.Concurrent;
using static Tessera.Content.SoldierJoints;

namespace Tessera.Content;

/// <summary>A toy soldier's appearance. Equal looks share one model.</summary>
public sealed partial record SoldierLook(
    Uniform Uniform,
    Headgear Headgear,
    SoldierFace Face,
    WeaponID Weapon = WeaponID.Unarmed
)
{
    /// <summary>A toy's gun is oversized, and so can be told from afar.</summary>
    const float GunScale = 1.45f;

    static readonly ConcurrentDictionary<SoldierLook, Model> Models = new();

    /// <summary>Stands on its origin, with the joints of <see cref="SoldierJoints"/>.</summary>
    public Model Model =>
        Models.GetOrAdd(this, look => new Model(BlockSize, look.Build, SoldierSkin.Paint(look.Uniform, look.Face)));

    void Build(ModelBuilder model)
    {
        var hips = new Vector3(0, HipHeight, 0);
        model.Part(Hips, hips).Part(Torso, hips, Hips).Skinned(-4, HipHeight, -2.5f, SoldierSkin.Torso);
        AddKit(model);

        model.Part(Head, new(0, NeckHeight, 0), Torso).Skinned(-4, NeckHeight, -4, SoldierSkin.Head);
        model.Centred(NeckHeight + 3, 4, 1.6f, 1.5f, 0.9f, Face.Complexion.Shaded(0.92f));
        model.Moved(new(0, NeckHeight + 8, 0), AddHeadgear);

        foreach (var side in Sides)
        {
            AddArm(model, side);
            AddLeg(model, side);
        }
        if (Weapon != WeaponID.Unarmed)
            AddGun(model, hips);
    }

    /// <summary>At rest it lies at the hips; every clip puts it in the hands.</summary>
    void AddGun(ModelBuilder model, Vector3 hips)
    {
        var gun = WeaponArt.Of(Weapon).Model;
        var muzzle = gun.Find(WeaponParts.Muzzle)?.Joint ?? default;
        model.Part(Gun, hips, Torso).Include(gun, hips, GunScale);
        model.Point(WeaponParts.Muzzle, hips + muzzle * GunScale / BlockSize);
    }

    void AddArm(ModelBuilder model, Limbs side)
    {
        var shoulder = side.Shoulder + Vector3.Up * HipHeight;
        var elbow = shoulder - Vector3.Up * ArmBone;
        model.Part(side.Arm, shoulder, Torso).Skinned(shoulder.X - 1.5f, shoulder.Y - 3.8f, -1.5f, SoldierSkin.Arm);
        if (Headgear == Headgear.Armour)
            model.Box(shoulder.X - 2.2f + side.Sign * 0.6f, shoulder.Y - 1.2f, -2.4f, 4.4f, 3, 4.8f, Steel);

        // A little thinner than the upper arm, or their sides would flicker where they overlap.
        model.Part(side.Forearm, elbow, side.Arm);
        model.Moved(elbow, forearm => forearm.Skinned(-1.5f, -4.4f, -1.5f, SoldierSkin.Forearm), scale: 0.96f);
        model.Point(side.Hand, elbow - Vector3.Up * ArmBone);
    }

    static void AddLeg(ModelBuilder model, Limbs side)
    {
        float x = 2.05f * side.Sign;
        model.Part(side.Thigh, new(x, HipHeight, 0), Hips).Skinned(x - 2, KneeHeight, -2, SoldierSkin.Thigh);
        model.Part(side.Shin, new(x, KneeHeight, 0), side.Thigh).Skinned(x - 2, 0, -2, SoldierSkin.Shin);
        model.Box(x - 2, 0, 2, 4, 1.8f, 1.6f, SoldierSkin.Leather).Point(side.Foot, new(x, 1, 1));
    }
}
