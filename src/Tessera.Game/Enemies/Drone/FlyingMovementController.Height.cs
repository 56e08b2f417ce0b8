namespace Tessera.Game;

public sealed partial class FlyingMovementController
{
    /// <summary>How much further ahead it looks while it passes over something.</summary>
    const float PassingRange = 10;

    /// <summary>The room that it keeps in the direction of a move.</summary>
    const float Clearance = 2.5f;

    const float BodyRadius = 0.6f;

    public float takeOffSpeed;

    /// <summary>The cruising height over its start.</summary>
    public float takeOffDistanceLimit;
    public float landingSpeed;
    public SceneObject pointToStartDetection = null!;
    public float rangeToDetect;
    public LayerMask obstaclesLayerMask;
    public AvoidingState avoidingState;
    public Vector3 originalPosition;
    public Vector3 flyingPosition;

    bool IsBlockedAhead => Meets(pointToStartDetection.Forward, rangeToDetect);
    bool IsOverObstacle => Meets(-pointToStartDetection.Up, rangeToDetect);

    bool Meets(Vector3 direction, float range) =>
        Physics.CastRay(pointToStartDetection.Position, direction, out _, range, obstaclesLayerMask, triggers: false);

    /// <summary>Climbs instead if the way is shut. Only the patrol waits for <see cref="AvoidObstacles"/> to clear it.</summary>
    void Fly(Vector3 step)
    {
        if (step != Vector3.Zero && Meets(step, Clearance))
            step = Vector3.Up * takeOffSpeed * Time.Delta;
        Owner.Position += step;
    }

    void AvoidObstacles()
    {
        // The rays miss an eave or a beam, and inside one it could fire without being hit.
        if (Physics.AnyInSphere(Owner.Position, BodyRadius, obstaclesLayerMask, triggers: false))
            Owner.Position += Vector3.Up * takeOffSpeed * Time.Delta;

        switch (avoidingState)
        {
            case AvoidingState.startChecking when IsBlockedAhead:
                (avoidingState, startMoving) = (AvoidingState.foundObstacle, false);

                // A descent left running would hold back the climb, and sink it again once it is over.
                StopTask(nameof(FlyDown));
                StartTask(nameof(FlyUp), FlyUp());
                break;
            case AvoidingState.foundObstacle when !IsBlockedAhead:
                // The hovering gun stays put; the patrol flight would carry it off along its heading.
                (avoidingState, startMoving) = (AvoidingState.passingObstacle, !startAttacking);
                StopTask(nameof(FlyUp));
                break;
            case AvoidingState.passingObstacle when Meets(pointToStartDetection.Forward, rangeToDetect + PassingRange):
                avoidingState = AvoidingState.startChecking;
                break;
            case AvoidingState.passingObstacle when IsOverObstacle:
                avoidingState = AvoidingState.aboveObject;
                Log.Info("ABove object", this);
                break;
            case AvoidingState.aboveObject when !IsOverObstacle:
                avoidingState = AvoidingState.startChecking;
                StartTask(nameof(FlyDown), FlyDown());
                break;
        }
    }

    IEnumerator<Wait> TakeOff()
    {
        flyingObjectAnimations.StartBackTilt();
        do yield return Rise(takeOffSpeed);
        while (Owner.Position.Y < originalPosition.Y + takeOffDistanceLimit);

        flyingPosition = Owner.Position;
        flyingObjectAnimations.StopTilts();
        startCheckingObstacles = true;
        flyingObjectStatesController.SetStartState(true);
    }

    IEnumerator<Wait> FlyUp()
    {
        while (true)
            yield return Rise(takeOffSpeed);
    }

    /// <summary>Over ground that is higher than its start, it stops short of the cruising height.</summary>
    IEnumerator<Wait> FlyDown()
    {
        do yield return Rise(-landingSpeed);
        while (Owner.Position.Y > flyingPosition.Y && !Meets(Vector3.Down, 2 * Clearance));
    }

    IEnumerator<Wait> Landing()
    {
        do yield return Rise(-landingSpeed);
        while (Owner.Position.Y > originalPosition.Y);
    }

    Wait Rise(float speed)
    {
        Owner.Position += Owner.Up * speed * Time.Delta;
        return Wait.Frame;
    }
}
