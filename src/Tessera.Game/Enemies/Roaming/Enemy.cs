namespace Tessera.Game;

/// <summary>
/// A foot enemy that roams the navigation surface, and pursues and attacks the player on sight. Its
/// <see cref="EnemyStateMachine"/> decides; this carries out. It belongs directly under the <see cref="EnemyManager"/>.
/// </summary>
public sealed partial class Enemy : BaseEnemy
{
    const float SightInterval = 0.5f;
    const float RoamRadius = 5;

    public EnemyManager? EM;
    public Vector3 randomPoint;

    /// <summary>Whether nothing on the sight mask stands between the eye and the player.</summary>
    public bool HasClearShot =>
        target.IsAlive()
        && !(
            Physics.CastLine(eyePointPosition, target.Position, out var hit, properties.sightMask, triggers: false)
            && hit.Object.Tag != Tags.Player
        );

    bool CanNotice => attack && target.IsAlive() && !isFollowing;

    /// <summary>Keeps watch all round until the player is seen.</summary>
    public IEnumerator<Wait> SetFollowByDistance()
    {
        while (CanNotice)
        {
            OriginalSetFollow();
            yield return Wait.Seconds(SightInterval);
        }
    }

    /// <summary>One look round.</summary>
    public void OriginalSetFollow()
    {
        if (!CanNotice || Vector3.DistanceSquared(position, target!.Position) >= distance.pow2Listen)
            return;
        var eye = eyePointPosition;
        isFollowing =
            Physics.CastRay(
                eye,
                target.Position - eye,
                out var hit,
                distance.listen,
                properties.sightMask,
                triggers: false
            )
            && hit.Object.Tag == Tags.Player;
    }

    public void SetFollow() => isFollowing |= CanNotice;

    /// <summary>Aims and fires, unless it is doing so already.</summary>
    public void Attack(Action? callback)
    {
        if (isAttacking)
            return;
        onAttackOver = callback;
        StartTask(IE_Attack());
    }

    /// <summary>Turns a frame's worth towards a direction.</summary>
    /// <returns>The degrees that were left before the turn.</returns>
    public float Rotate(Vector3 targetDelta)
    {
        float angle = targetDelta.AngleTo(Owner.Forward);
        if (angle != 0 && targetDelta != Vector3.Zero)
            Slerp(Quaternion.Facing(targetDelta), Time.Delta * speed.rotation);
        return angle;
    }

    public void Slerp(Quaternion targetRotation, float t) => rotation = rotation.SlerpTo(targetRotation, t);

    /// <summary>Tries once for a place to stand near the spawn point.</summary>
    public bool RandomPoint(out Vector3 point)
    {
        var near = SpawnPoint + Rng.InsideUnitSphere * RoamRadius;
        float height = navigation.Size.Height;
        point = Vector3.Zero;
        if (navigation.Surface?.TryNearest(near, height * height, out point) != true)
            return false;
        randomPoint = point;
        return true;
    }

    public void Initialize_Navigation() => navigation.Speed = walk;

    protected override void OnCreate()
    {
        _collider = Owner.Require<Collider>();
        Initialize_Animations();
        Initialize_Navigation();
    }

    protected override void OnEnable() => stats?.onDamage += OnDamage;

    protected override void OnStart()
    {
        spawnPoint = position;
        state = State.Init;
        stateMachine.enter = true;
        if (stats is null)
            return;
        stats.onDamageTaken += Damage;
        stats.onNoMoreHealth += Dead;
        EM = Owner.Parent?.Get<EnemyManager>();
        RegisterDrop();
    }

    protected override void OnDisable()
    {
        stats?.onDamage -= OnDamage;
        StopTask(nameof(SetFollowByDistance));
    }

    IEnumerator<Wait> IE_Attack()
    {
        isAttacking = true;
        animation?.CrossFade(AnimationName.Aim, ClipFade);
        yield return Wait.Seconds(LengthOf(AnimationName.Aim) / 2);
        if (!behaviour.explode)
        {
            weapon?.Fire();
            animation?.Play(AnimationName.Fire);
            yield return Wait.Seconds(LengthOf(AnimationName.Fire));
        }
        isAttacking = false;
        onAttackOver?.Invoke();
    }
}
