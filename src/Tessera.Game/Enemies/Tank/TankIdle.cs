namespace Tessera.Game;

/// <summary>What a tank does with no target: it patrols at random, brings its turret to rest, and searches.</summary>
public sealed class TankIdle : Component
{
    const float WaypointReach = 5;
    const float SearchReach = 4;

    /// <summary>It rolls on this far after a sighting, to bring its muzzle clear of the corner.</summary>
    const float SightingRoll = 3;

    public List<SceneObject> wayPoints = [];
    public int lastIndex;

    /// <summary>Radians a second.</summary>
    public float restRate = 8;
    public float searchSeconds = 10;

    /// <summary>The search's time limit is running.</summary>
    public bool waitingToFoundTarget;

    TankMovement _tankMovement = null!;
    AttackController _attackController = null!;
    TankStateController _tankStateController = null!;

    /// <summary>Where it was when this search caught sight of the player.</summary>
    Vector3? sightedFrom;

    SceneObject _tankHead => _attackController.head;

    public void IsAIIdle()
    {
        ChooseWayPoint();
        IsNotAiming();
    }

    public void ChooseWayPoint()
    {
        bool arrived = wayPoints.Count == 0 || _tankMovement.HasReached(wayPoints[lastIndex], WaypointReach);
        if (arrived && wayPoints.Count < 2)
        {
            _tankMovement.Halt();
            return;
        }
        if (arrived)
            lastIndex = Rng.Range(0, wayPoints.Count);
        _tankMovement.IsMoving(wayPoints[lastIndex]);
    }

    /// <summary>The turret sits behind the hull's middle, so facing that is facing ahead.</summary>
    public void IsNotAiming() => _tankHead.YawTowards(Owner.Position - _tankHead.Position, restRate);

    public void IsAISearching()
    {
        var lastSeen = _attackController.GhostObject2;
        _tankMovement.IsMoving(lastSeen);
        if (_tankMovement.HasReached(lastSeen, SearchReach) || HasFoundPlayer())
            EndSearch();
        if (waitingToFoundTarget)
            return;
        waitingToFoundTarget = true;
        StartTask(nameof(ReturnToIdle), ReturnToIdle());
    }

    public IEnumerator<Wait> ReturnToIdle()
    {
        yield return Wait.Seconds(searchSeconds);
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

    /// <summary>Otherwise it would drive up to a player in plain view, and end too close to fire.</summary>
    bool HasFoundPlayer()
    {
        bool seen = _tankStateController.player.IfAlive() is { } player && _attackController.CanSee(player);
        sightedFrom = seen ? sightedFrom ?? Owner.Position : null;
        return sightedFrom is { } from && Vector3.Distance(from, Owner.Position) > SightingRoll;
    }

    void EndSearch()
    {
        sightedFrom = null;
        if (_tankStateController.myAIState == AIStates._Death)
            return;
        _attackController.SetLostFalse();
        (_tankStateController.isSearching, _tankStateController.myAIState) = (false, AIStates._Idle);
    }
}
