namespace Tessera.Game;

/// <summary>What a tank does with no target: it patrols at random, brings its turret to rest, and searches.</summary>
public sealed class TankIdle : Component
{
    const float WaypointReach = 5;
    const float SearchReach = 4;

    /// <summary>Radians a second.</summary>
    const float RestRate = 8;
    const float SearchSeconds = 10;

    public List<SceneObject> wayPoints = [];
    public int lastIndex;

    /// <summary>The search's time limit is running.</summary>
    public bool waitingToFoundTarget;

    TankMovement _tankMovement = null!;
    AttackController _attackController = null!;
    TankStateController _tankStateController = null!;

    SceneObject _tankHead => _attackController.head;

    public void IsAIIdle()
    {
        ChooseWayPoint();
        IsNotAiming();
    }

    public void ChooseWayPoint()
    {
        // A tank without a route has nowhere to go.
        if (wayPoints.Count == 0)
            return;
        if (IsNear(wayPoints[lastIndex], WaypointReach))
            lastIndex = Rng.Range(0, wayPoints.Count);
        _tankMovement.IsMoving(wayPoints[lastIndex]);
    }

    /// <summary>The turret sits behind the hull's middle, so facing that is facing ahead.</summary>
    public void IsNotAiming() => _tankHead.YawTowards(Owner.Position - _tankHead.Position, RestRate);

    public void IsAISearching()
    {
        var lastSeen = _attackController.GhostObject2;
        _tankMovement.IsMoving(lastSeen);
        if (IsNear(lastSeen, SearchReach))
            EndSearch();
        if (waitingToFoundTarget)
            return;
        waitingToFoundTarget = true;
        StartTask(nameof(ReturnToIdle), ReturnToIdle());
    }

    /// <summary>It runs out even when the search ended earlier, and then sets the patrol for a frame.</summary>
    public IEnumerator<Wait> ReturnToIdle()
    {
        yield return Wait.Seconds(SearchSeconds);
        EndSearch();
        waitingToFoundTarget = false;
    }

    protected override void OnStart()
    {
        _tankMovement = Owner.Require<TankMovement>();
        _attackController = Owner.Require<AttackController>();
        _tankStateController = Owner.Require<TankStateController>();
        lastIndex = 0;
    }

    bool IsNear(SceneObject point, float reach) => Vector3.Distance(Owner.Position, point.Position) < reach;

    void EndSearch()
    {
        if (_tankStateController.myAIState == AIStates._Death)
            return;
        _attackController.isPlayerLost = false;
        (_tankStateController.isSearching, _tankStateController.myAIState) = (false, AIStates._Idle);
    }
}
