namespace Tessera.Game;

/// <summary>Drives a tank's hull: it turns on the spot until the goal lies ahead, and only then rolls.</summary>
public sealed class TankMovement : Component
{
    /// <summary>Degrees between the hull's front and the goal, within which it drives.</summary>
    const float DrivingAngle = 30;

    public float tankMovementSpeed = 10;

    /// <summary>Degrees a second, while driving.</summary>
    public float tankRotationSpeed = 50;

    /// <summary>Radians a second, on the spot.</summary>
    public float tankRotationSpeed2 = 1;
    public SceneObject? destiny;
    public bool isRotating;
    public bool isChasing;

    public NavigationAgent navMAgent => field ??= Owner.Require<NavigationAgent>();

    TankAIController _tankAIController => field ??= Owner.Require<TankAIController>();

    public void setChasing(bool chasing) => isChasing = chasing;

    public void GoToLastKnownPosition() => IsMoving(Owner.Require<AttackController>().GhostObject2);

    public void IsMoving(SceneObject destiny)
    {
        this.destiny = destiny;
        checkAngle(Owner.Forward.AngleTo(Owner.Position - destiny.Position), destiny);
        _tankAIController.SetMovingSound();
    }

    /// <param name="angle">Between the hull's front and the way back from the goal: 180 is dead ahead.</param>
    public void checkAngle(float angle, SceneObject destiny)
    {
        isRotating = MathF.Abs(angle) <= 180 - DrivingAngle;
        if (!isRotating)
            navMAgent.Destination = destiny.Position;
        navMAgent.IsStopped = isRotating;
    }

    public void IsRotatingForwardToPlayer(SceneObject target) =>
        Owner.YawTowards(target.Position - Owner.Position, tankRotationSpeed2);

    protected override void OnStart() => (navMAgent.Speed, navMAgent.TurnRate) = (tankMovementSpeed, tankRotationSpeed);

    protected override void OnFrame()
    {
        if (isRotating && destiny.IsAlive())
            IsRotatingForwardToPlayer(destiny);
    }
}
