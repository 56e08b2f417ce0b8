/*
 * StartAttack moves the loop of points from the helicopter to a carrier that OnFrame keeps on the
 * player, and starts the task that drops bombs. The agent flies to one point after another, while
 * the bombs fall on their own clock, wherever it is. StopAttack halts the agent, gives the points
 * back to the helicopter and ends the dropping. A run needs at least one point and two bomb
 * releases.
 */
namespace Tessera.Game;

/// <summary>The helicopter's bombing run: a loop of points that follows the player, with bombs dropped in pairs.</summary>
public sealed class HelicopterSecondaryAttack : HelicopterComponent
{
    const float ArrivalDistance = 5;

    public SceneObject[] eightMovementPoints = [];

    /// <summary>Keeps the points on the player during a run.</summary>
    public SceneObject auxiliarParentTransform = null!;
    public SceneObject[] bombInstantiators = [];
    public float rateToDropBombs;
    public int pointsCounter;
    public bool startSecondaryAttack;

    public void StartAttack()
    {
        RemovePoints();
        SetNextWaypoint();
        (navMeshAgent.IsStopped, startSecondaryAttack) = (false, true);
        StartTask(nameof(StartShooting), StartShooting());
    }

    public void StopAttack()
    {
        (navMeshAgent.IsStopped, startSecondaryAttack) = (true, false);
        SetPointsAsChildren();
        StopTask(nameof(StartShooting));
    }

    public void StartedToFly() => SetPointsAsChildren();

    public void SetPointsAsChildren() => HelicopterParts.Hang(eightMovementPoints, Owner);

    /// <summary>The points lie where they rode along with the helicopter, and follow the player from now on.</summary>
    public void RemovePoints()
    {
        // The carrier must be on the player before the points are hung, since they keep their
        // offset from it. With the player at x 10 and a point at 30, the offset is 20, and a step
        // to 15 takes the point to 35.
        SetPointsToPlayer();
        HelicopterParts.Hang(eightMovementPoints, auxiliarParentTransform);
    }

    public void SetNextWaypoint() => navMeshAgent.Destination = eightMovementPoints[pointsCounter].Position;

    public void DropBombs()
    {
        BulletPooling.Launch(bulletPooling.GetBomb(), bombInstantiators[0]);
        BulletPooling.Launch(bulletPooling.GetBomb(), bombInstantiators[1]);
    }

    public void SetUpHelicopterSecondaryAttack()
    {
        var points = HelicopterParts.InScene(HelicopterParts.Points);
        eightMovementPoints = HelicopterParts.Named(points, HelicopterParts.BombingPoint);
        auxiliarParentTransform = HelicopterParts.InScene(HelicopterParts.BombingCarrier);
        bombInstantiators = HelicopterParts.Named(Owner, HelicopterParts.BombRelease);
        rateToDropBombs = 3;
    }

    protected override void OnFrame()
    {
        if (!startSecondaryAttack)
            return;
        MoveThroughPoints();
        SetPointsToPlayer();
    }

    void MoveThroughPoints()
    {
        if (navMeshAgent.RemainingDistance > ArrivalDistance)
            return;
        pointsCounter = (pointsCounter + 1) % eightMovementPoints.Length;
        SetNextWaypoint();
    }

    void SetPointsToPlayer() => auxiliarParentTransform.Position = PlayerPosition;

    IEnumerator<Wait> StartShooting()
    {
        while (true)
        {
            // The first pair falls at once. At 3 seconds apart, a run of 10 seconds drops at about
            // 0, 3, 6 and 9.
            DropBombs();
            helicopterSoundManager.PlayDroppingBombSound();
            yield return Wait.Seconds(rateToDropBombs);
            helicopterSoundManager.StopFxSound();
        }
    }
}
