/*
 * Between StartChasing and StopChasing, each frame casts the sight ray and then sends the
 * navigation agent to where the player is now. The player's object, found at start, is also held
 * here, and the brain passes it on to the other helicopter components.
 */
namespace Tessera.Game;

/// <summary>Flies the helicopter after the player.</summary>
public sealed class HelicopterChase : HelicopterComponent
{
    public LayerMask layerMask;
    public bool startChasing;

    public SceneObject playerTransform { get; private set; } = null!;

    public SceneObject GetPlayerTransform() => playerTransform;

    public void StartChasing()
    {
        // The destination is set before the agent is released, so it doesn't set off for its
        // previous one.
        ChasePlayer();
        (navMeshAgent.IsStopped, startChasing) = (false, true);
    }

    public void StopChasing() => (navMeshAgent.IsStopped, startChasing) = (true, false);

    public void SetUpHelicopterchase() => playerTransform = Locator.Get<FPSPlayer>()!.Owner;

    protected override void OnStart()
    {
        base.OnStart();
        SetUpHelicopterchase();
    }

    protected override void OnFrame()
    {
        if (!startChasing)
            return;
        PlayerIsInSight();
        ChasePlayer();
    }

    void PlayerIsInSight()
    {
        if (LookForPlayer(layerMask, out var hit) && !hit.IsOnPlayer)
            helicopterStates.FromChaseToFly();
    }

    void ChasePlayer() => navMeshAgent.Destination = PlayerPosition;
}
