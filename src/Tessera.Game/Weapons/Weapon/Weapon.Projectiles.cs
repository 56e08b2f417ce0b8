namespace Tessera.Game;

public sealed partial class Weapon
{
    /// <summary>What is seen to fly. The ray has done its damage by then.</summary>
    public Template? projectileObj;
    public SceneObject?[] projectilePool = new SceneObject?[10];

    /// <summary>Units a frame.</summary>
    public float projectileSpeed = 1;

    /// <summary>Where the bow's arrow starts.</summary>
    public SceneObject? projectilePointOfOrigin;

    /// <summary>The arrow or bolt that shows while the weapon is loaded.</summary>
    public SceneObject? heldProjectileMesh;
    public bool shootsArrows;

    /// <summary>The impulse on the bow's arrow, and the steady vertical force on it.</summary>
    public float arrowMaxPower = 3;
    public float negativeGravity = 3;

    public Template? impactObj;
    public SceneObject?[] impactObjectPool = new SceneObject?[5];
    public float impactDuration = 0.5f;

    bool LaunchesRealArrows => id == WeaponID.Bow;

    public SceneObject? GetProjectile() => EffectPool.FirstFree(projectilePool);

    public SceneObject? GetImpactObj() => EffectPool.FirstFree(impactObjectPool);

    /// <summary>Shows a shot on its way to where it ended, hit or miss.</summary>
    public void FireProjectile(Vector3 target, Vector3 direction)
    {
        if (projectileObj is not null)
            StartTask(_FireProjectile(target, direction));
    }

    public void ShowImpact(Vector3 position)
    {
        if (GetImpactObj() is not { } impact)
            return;
        impact.Position = position;
        impact.LookAt(mainCamTransform.Position);
        impact.SetActive(true);
        StartTask(SelfDestruct(impact, impactDuration));
    }

    static IEnumerator<Wait> SelfDestruct(SceneObject obj, float duration)
    {
        yield return Wait.Seconds(duration);
        obj.SetActive(false);
    }

    void ProjectilePool() => EffectPool.Fill(projectilePool, projectileObj);

    void ImpactPool() => EffectPool.Fill(impactObjectPool, impactObj);

    IEnumerator<Wait> HideProjectile()
    {
        heldProjectileMesh!.SetActive(false);
        yield return Wait.Seconds(reloadTime * 0.9f);
        if (ammo > 0)
            heldProjectileMesh.SetActive(true);
    }

    IEnumerator<Wait> _FireProjectile(Vector3 target, Vector3 direction)
    {
        if (GetProjectile() is not { } projectile)
            yield break;

        if (LaunchesRealArrows)
        {
            LaunchArrow(projectile, direction);
            yield return Wait.Frame;
        }
        else
        {
            var start = mainCamTransform.Position;
            float length = Vector3.Distance(start, target);
            projectile.Position = start;
            projectile.LookAt(target);
            projectile.SetActive(true);
            while (Vector3.Distance(start, projectile.Position) < length)
            {
                projectile.Position += projectileSpeed * direction;
                yield return Wait.Frame;
            }
            projectile.SetActive(false);
        }
        if (impactObj is not null)
            ShowImpact(target);
    }

    void LaunchArrow(SceneObject arrow, Vector3 direction)
    {
        arrow.Forward = direction;
        arrow.Position = projectilePointOfOrigin!.Position;
        var controller = arrow.Require<ArrowController>();
        (controller.damage, controller.direction, controller.mainCamTransform) = (damage, direction, mainCamTransform);
        arrow.SetActive(true);

        // An arrow from the pool still has the motion of its last flight.
        var body = arrow.Require<RigidBody>();
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.SteadyForce = Vector3.Up * negativeGravity;
        body.AddLocalForce(Vector3.Forward * arrowMaxPower, Push.Impulse);
    }

    /// <summary>The tasks that move and end these effects die with the weapon, which would leave them hanging in the air.</summary>
    void RecallEffects()
    {
        EffectPool.HideAll(impactObjectPool);
        if (!LaunchesRealArrows)
            EffectPool.HideAll(projectilePool);
    }
}
