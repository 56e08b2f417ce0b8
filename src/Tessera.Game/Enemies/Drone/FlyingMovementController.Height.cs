/*
 * Moves the drone vertically: take-off, landing, and the climb over obstacles and back down. The
 * vertical moves are tasks that add a small step each frame, while AvoidObstacles runs from
 * OnFrame as a state machine on two ray casts, one ahead and one below. TakeOff must finish first,
 * since it records the cruising height that FlyDown returns to and only then switches obstacle
 * checking on.
 */
namespace Tessera.Game;

public sealed partial class FlyingMovementController
{
    /// <summary>How much further ahead it looks while it passes over something.</summary>
    const float PassingRange = 10;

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
    /// <summary>
    /// Down by the point's own axes, not the world's, so the ray leans if the point does.
    /// </summary>
    bool IsOverObstacle => Meets(-pointToStartDetection.Up, rangeToDetect);

    bool Meets(Vector3 direction, float range) =>
        Physics.CastRay(pointToStartDetection.Position, direction, out _, range, obstaclesLayerMask, triggers: false);

    /// <summary>It stops, climbs until its way ahead is free, flies on, and sinks back once it has passed over.</summary>
    void AvoidObstacles()
    {
        switch (avoidingState)
        {
            case AvoidingState.startChecking when IsBlockedAhead:
                (avoidingState, startMoving) = (AvoidingState.foundObstacle, false);
                // Started by name, because FlyUp has no end of its own and the next state stops it
                // by that name.
                StartTask(nameof(FlyUp), FlyUp());
                break;
            case AvoidingState.foundObstacle when !IsBlockedAhead:
                StopTask(nameof(FlyUp));
                (avoidingState, startMoving) = (AvoidingState.passingObstacle, true);
                break;
            // Tested before the ray below, so something further ahead sends it back to checking
            // even while it is over an obstacle.
            case AvoidingState.passingObstacle when Meets(pointToStartDetection.Forward, rangeToDetect + PassingRange):
                avoidingState = AvoidingState.startChecking;
                break;
            case AvoidingState.passingObstacle when IsOverObstacle:
                avoidingState = AvoidingState.aboveObject;
                break;
            case AvoidingState.aboveObject:
                Log.Info("ABove object", this);
                if (IsOverObstacle)
                    break;
                StartTask(nameof(FlyDown), FlyDown());
                avoidingState = AvoidingState.startChecking;
                break;
        }
    }

    IEnumerator<Wait> TakeOff()
    {
        flyingObjectAnimations.StartBackTilt();
        do yield return Rise(takeOffSpeed);
        while (Owner.Position.Y < originalPosition.Y + takeOffDistanceLimit);

        // The height really reached, overshoot included: from 3 with a limit of 20, a last step to
        // 23.1 makes 23.1 the cruising height.
        flyingPosition = Owner.Position;
        flyingObjectAnimations.StopTilts();
        startCheckingObstacles = true;
        flyingObjectStatesController.SetStartState(true);
    }

    /// <summary>Until the climb over an obstacle stops it. Beside a descent, their steps add.</summary>
    IEnumerator<Wait> FlyUp()
    {
        while (true)
            yield return Rise(takeOffSpeed);
    }

    IEnumerator<Wait> FlyDown()
    {
        do yield return Rise(-landingSpeed);
        while (Owner.Position.Y > flyingPosition.Y);
    }

    IEnumerator<Wait> Landing()
    {
        do yield return Rise(-landingSpeed);
        while (Owner.Position.Y > originalPosition.Y);
    }

    Wait Rise(float speed)
    {
        // Along the drone's own up, so a tilt makes the climb slower and drifts it sideways.
        Owner.Position += Owner.Up * speed * Time.Delta;
        return Wait.Frame;
    }
}
