/*
 * Runs one pooled cube from throw to pickup. CubePickupManager calls ActivateCube, OnFrame then
 * watches the deadline and steers the cube to the player, and OnCollect pays it out. A finished
 * cube is deactivated rather than destroyed, and being inactive is what lets the manager's
 * TakeCube hand it out again, so ActivateCube sets colour, place, deadline and velocity afresh.
 */
namespace Tessera.Game;

/// <summary>One cube of a burst. It tumbles, flies to a player who comes near, and is gone after some seconds.</summary>
public sealed class CubePickup : Component
{
    const int UpForceSpread = 100;

    static readonly IntRange Lifetimes = new(5, 10);

    public CubePickupManager manager = null!;
    public float lifetime = 5;

    /// <summary>The game time at which the cube goes.</summary>
    public float curTimer;
    public float grabDistance = 2.5f;
    public float pickUpDistance = 1;
    public float flySpeed = 40;
    public float forwardSpeed = 4;
    public int m_UpForce = 100;
    public int m_OutwardForce = 1000;

    Renderer renderer = null!;
    RigidBody rigidbody = null!;
    FPSPlayer? player;

    public Vector3 position => Owner.Position;

    /// <summary>Where cubes are collected.</summary>
    public Vector3 playerPositionOffset => (player?.Owner.Position ?? default) + Vector3.Up * 0.5f;

    public void GetDependencies()
    {
        renderer ??= Owner.Require<Renderer>();
        rigidbody ??= Owner.Require<RigidBody>();
        // The cube's own components are kept once found, but a player that is no longer alive is
        // looked up again.
        player = player.IfAlive() ?? Locator.Get<FPSPlayer>();
    }

    public void ActivateCube(Vector3 position, Colour colour)
    {
        GetDependencies();
        renderer.Tint = colour;
        var side = new Vector3(Rng.Range(-1, 1), 0, Rng.Range(-1, 1)) * Rng.Range(0.1f, 1);
        Owner.Position = position + side + Vector3.Up * Rng.Range(0.25f, 2.5f);
        // The drawn value replaces whatever lifetime held. A draw of 7 at game time 100 sets the
        // deadline to 107.
        lifetime = Lifetimes.Get;
        curTimer = Time.Now + lifetime;
        Owner.SetActive(true);

        int x = Rng.Range(-m_OutwardForce, m_OutwardForce);
        int z = Rng.Range(-m_OutwardForce, m_OutwardForce);
        rigidbody.AddForce(new Vector3(x, Rng.Range(m_UpForce, m_UpForce + UpForceSpread), z));
        // The burst drifts the way the player faces; without a player the velocity is zero.
        rigidbody.Velocity = (player?.Owner.Forward ?? default) * forwardSpeed;
    }

    /// <summary>
    /// Needs manager, which CubePickupManager assigns both to its initial pool and to cubes spawned
    /// later. Points are skipped where there is no point system.
    /// </summary>
    public void OnCollect()
    {
        Owner.SetActive(false);
        BlockCurrency.Add(1);
        manager.PlaySound();
        manager.PointSystem?.SetEnemyBlockPoints();
    }

    protected override void OnFrame()
    {
        if (Time.Now >= curTimer)
            Owner.SetActive(false);
        if (!player.IsAlive())
            return;
        // Squared distances avoid a root: the default reach of 2.5 becomes 6.25, so a cube 2 away
        // (4) is pulled and one 3 away (9) is not. Setting the velocity anew each frame makes the
        // cube follow a moving player.
        if (Vector3.DistanceSquared(position, player.Owner.Position) < grabDistance * grabDistance)
            rigidbody.Velocity = (playerPositionOffset - position).Normalised * flySpeed;
        if (Vector3.DistanceSquared(position, playerPositionOffset) < pickUpDistance * pickUpDistance)
            OnCollect();
    }
}
