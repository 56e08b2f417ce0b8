/*
 * Turns the distance to the player into a state, the state into an animator trigger, and the
 * trigger into movement or a lit fuse. OnFrame paces the thinking and spiderMotion carries out one
 * think: stateMachine first, then steering, then the health check. Become and Jump share
 * isAttacking, which decides whether the agent is given the player's position. The first leap also
 * starts Explode, a timed task that sets off the explosive and then hides the body.
 */
namespace Tessera.Game;

/// <summary>A walking bomb: it runs at a player who comes near, then leaps and blows itself up.</summary>
public sealed class SpiderbotController : Component
{
    // Each names both an animator state and the trigger that leads to it.
    public const string IdleState = "Idle";
    public const string WalkState = "Walk";
    public const string JumpState = "Jump";

    const float Fuse = 0.5f;

    public NavigationAgent agent = null!;
    public Animator animator = null!;
    public ExplosiveObject explosiveObject = null!;
    public Stats stats = null!;

    /// <summary>Think only every <see cref="timeBetweenCalls"/> seconds.</summary>
    public bool minimalCalls = true;
    public float timeBetweenCalls = 0.5f;
    public float time;
    public SceneObject? target;
    public SpiderState spiderState;
    public float listenRange = 4;
    public float attackRange = 2;

    /// <summary>The agent is steered to the player.</summary>
    public bool isAttacking;

    /// <summary>Squared.</summary>
    public float distanceToTarget;
    public TimedTask? coroutine;

    /// <summary>The fuse is not yet lit.</summary>
    public bool doItOnce = true;

    public enum SpiderState
    {
        Idle,
        Chase,
        Attack,
        Dead,
    }

    public void spiderMotion()
    {
        stateMachine();
        // This follows stateMachine so that a bot which has just begun to walk is steered in the
        // same think. The target is checked again because stateMachine returns early without one
        // and leaves isAttacking as it was.
        if (isAttacking && target.IsAlive())
            agent.Destination = target.Position;
        if (stats.Health <= 0)
            HideBody();
    }

    public void stateMachine()
    {
        if (!target.IsAlive())
            return;
        // Both ranges are squared to match. With ranges of 2 and 4 the limits are 4 and 16: a
        // player 3 away gives 9 and a chase, one 5 away gives 25 and idling, and exactly 16 keeps
        // the previous state.
        distanceToTarget = Vector3.DistanceSquared(Owner.Position, target.Position);
        if (distanceToTarget <= attackRange * attackRange)
            spiderState = SpiderState.Attack;
        else if (distanceToTarget != listenRange * listenRange)
            spiderState = distanceToTarget < listenRange * listenRange ? SpiderState.Chase : SpiderState.Idle;

        if (spiderState == SpiderState.Attack)
            Jump();
        else if (spiderState != SpiderState.Dead)
            Become(spiderState == SpiderState.Chase ? WalkState : IdleState);
    }

    public IEnumerator<Wait> Explode()
    {
        var score = Locator.Get<PointSystemManager>();
        yield return Wait.Seconds(Fuse);
        // The flag is read after the wait, so a level that ends while the fuse burns cancels the
        // blast and the body stays visible. With no score manager the blast goes ahead.
        if (score is { levelEndTriggered: true })
            yield break;
        explosiveObject.Explode();
        yield return Wait.Seconds(Fuse);
        HideBody();
    }

    protected override void OnStart()
    {
        agent = Owner.Require<NavigationAgent>();
        animator = Owner.Require<Animator>();
        explosiveObject = Owner.Require<ExplosiveObject>();
        stats = Owner.Require<Stats>();
        target ??= Scenes.FindByTag(Tags.Player);
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (minimalCalls && time < timeBetweenCalls)
            return;
        // The overshoot is dropped, so with minimalCalls set the gap between thinks is never
        // shorter than timeBetweenCalls.
        time = 0;
        spiderMotion();
    }

    void Become(string state)
    {
        if (animator.Current.IsName(state))
            return;
        animator.SetTrigger(state);
        isAttacking = state == WalkState;
    }

    /// <summary>The fuse is lit only once, however often it leaps.</summary>
    void Jump()
    {
        if (animator.Current.IsName(JumpState))
            return;
        animator.SetTrigger(JumpState);
        isAttacking = false;
        if (!doItOnce)
            return;
        doItOnce = false;
        coroutine = StartTask(nameof(Explode), Explode());
    }

    /// <summary>
    /// Only the first child is switched off, so the order of the children matters; the owner and
    /// its components stay.
    /// </summary>
    void HideBody() => Owner.Children[0].SetActive(false);
}
