namespace Tessera.Game;

public sealed partial class Weapon
{
    const string LeverName = "Lever";

    /// <summary>The layers that a shot can hit.</summary>
    public LayerMask bulletMask;

    /// <summary>The push that a hit gives to a rigid body.</summary>
    public int force = 200;

    /// <summary>What a shot can hit once it is under water.</summary>
    LayerMask liquidMask;

    /// <summary>The pellets of the present shot that have hit flesh.</summary>
    int hitCount;

    /// <summary>Pushes and hurts what a pellet or a blade has met.</summary>
    public void HitObject(CastHit hit, Vector3 direction)
    {
        var target = hit.Object;
        if (hit.Body is { UseGravity: true } body)
            body.AddForceAt(force * direction / (Time.Step * 100), hit.Point);
        if (target.Name.Contains(LeverName))
            target.Parent?.Get<LevelFortressPlatform>()?.ActivateSwitch();
        Damage(target, direction);
        if (!IsMelee && !shootsArrows)
            WeaponEffectsComponent.BulletTracers(
                direction,
                mainCamTransform.Position,
                FPSWalkerComponent.holdingBreath
            );
        if (target.Tag == Tags.Flesh && ++hitCount == 1)
            WeaponEffectsComponent.ImpactEffects(hit);
    }

    void Damage(SceneObject target, Vector3 direction)
    {
        switch (target.Layer)
        {
            case Layers.SmallProp:
                target.Get<AppleFall>()?.ApplyDamage(damage);
                break;
            case Layers.Enemy:
                target.Get<CharacterDamage>()?.ApplyDamage(damage, direction, mainCamTransform.Position);
                target.Get<Stats>()?.Damage(damage, direction, mainCamTransform.Position);
                break;
            case Layers.Vehicle:
                VehicleOf(target)?.ApplyDamage(damage);
                break;
            case Layers.ShotProp:
                DamageProp(target);
                break;
        }
    }

    /// <summary>A tank comes before a helicopter, should one body carry both, and either before any other vehicle.</summary>
    static IVehicleTarget? VehicleOf(SceneObject target) =>
        (IVehicleTarget?)target.GetInParents<TankDamaged>()
        ?? target.GetInParents<HelicopterDamage>()
        ?? target.GetInParents<IVehicleTarget>();

    void DamageProp(SceneObject target)
    {
        if (target.GetInParents<BreakableObject>() is { } breakable)
            breakable.ApplyDamage(damage);
        else if (target.GetInParents<ExplosiveObject>() is { } barrel)
            barrel.Damage(damage);
        else
            target.GetInParents<MineExplosion>()?.ApplyDamage(damage);
    }

    void CastPellet(Vector3 direction)
    {
        var eye = mainCamTransform.Position;
        if (shootsArrows)
            WeaponEffectsComponent.ArrowTracers(direction, eye, FPSWalkerComponent.holdingBreath);
        if (!Physics.CastRay(eye, direction, out var hit, range, bulletMask))
        {
            FireProjectile(eye + direction * range, direction);
            return;
        }

        HitObject(hit, direction);
        if (hit.Object.Tag == Tags.Water && Physics.CastRay(hit.Point, direction, out var below, range, liquidMask))
            HitObject(hit = below, direction);
        FireProjectile(hit.Point, direction);
    }

    void CastBlow(Vector3 direction)
    {
        var eye = mainCamTransform.Position;
        float reach = range * (1 + FPSWalkerComponent.playerHeightMod / 2);
        // The sphere forgives a near miss, but skips whatever it starts inside; the ray finds that.
        if (
            Physics.CastSphere(eye, capsule.Radius / 3, direction, out var hit, reach, bulletMask)
            || Physics.CastRay(eye, direction, out hit, range, bulletMask)
        )
            HitObject(hit, direction);
    }
}
