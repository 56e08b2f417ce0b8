namespace Tessera.Game;

/// <summary>Drives a tank's hull: it turns on the spot until the way lies ahead, and only then rolls.</summary>
public sealed class TankMovement : Component
{
    /// <summary>Degrees between the hull's front and the way, within which it drives.</summary>
    const float DrivingAngle = 30;
    const float PlanInterval = 0.5f;

    public float tankMovementSpeed = 10;

    /// <summary>Degrees a second, while driving.</summary>
    public float tankRotationSpeed = 50;

    /// <summary>Radians a second, on the spot.</summary>
    public float tankRotationSpeed2 = 1;
    public SceneObject? destiny;
    public bool isRotating;
    public bool isChasing;

    readonly Timer planTimer = new(PlanInterval);

    public NavigationAgent navMAgent => field ??= Owner.Require<NavigationAgent>();

    TankAIController _tankAIController => field ??= Owner.Require<TankAIController>();

    public void setChasing(bool chasing) => isChasing = chasing;

    public void GoToLastKnownPosition() => IsMoving(Owner.Require<AttackController>().GhostObject2);

    public void IsMoving(SceneObject destiny)
    {
        PlanTo(destiny);
        checkAngle(Owner.Forward.AngleTo(-WayTo(destiny)), destiny);
        _tankAIController.SetMovingSound();
    }

    /// <param name="angle">Between the hull's front and the way back from the goal: 180 is dead ahead.</param>
    public void checkAngle(float angle, SceneObject destiny)
    {
        PlanTo(destiny);
        navMAgent.IsStopped = isRotating = MathF.Abs(angle) <= 180 - DrivingAngle;
    }

    public void IsRotatingForwardToPlayer(SceneObject target) => Owner.YawTowards(WayTo(target), tankRotationSpeed2);

    /// <summary>A goal that it is driving to but cannot reach counts as reached at the end of the road.</summary>
    public bool HasReached(SceneObject goal, float reach) =>
        Vector3.Distance(Owner.Position, goal.Position) < reach || (goal == destiny && navMAgent.RemainingDistance < 1);

    public void Halt()
    {
        (navMAgent.IsStopped, isRotating, destiny) = (true, false, null);
        _tankAIController.SetNotMovingSound();
    }

    protected override void OnStart() => (navMAgent.Speed, navMAgent.TurnRate) = (tankMovementSpeed, tankRotationSpeed);

    protected override void OnFrame()
    {
        if (isRotating && destiny.IsAlive())
            IsRotatingForwardToPlayer(destiny);
    }

    void PlanTo(SceneObject goal)
    {
        if (goal == destiny && !planTimer.Over)
            return;
        (destiny, navMAgent.Destination) = (goal, goal.Position);
        planTimer.Set();
    }

    /// <summary>Along the path: a tank that kept turning to the goal itself would never get round a building.</summary>
    Vector3 WayTo(SceneObject goal) => navMAgent.Heading ?? (goal.Position - Owner.Position).Flat;
}
