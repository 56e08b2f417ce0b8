namespace Tessera.Content;

/// <summary>The cubes that enemies burst into, and the pool that a level keeps of them.</summary>
public static class CubeDrops
{
    const float Edge = 0.34f;
    const int PooledAtStart = 2 * CubePickupManager.CubesPerEnemy;

    public static Template Cube { get; } =
        new(
            "Cube",
            cube =>
            {
                cube.Layer = Layers.Debris;
                cube.SetActive(false);
                cube.Add(new BoxRenderer { Size = new Vector3(Edge) });
                cube.Add(new BoxCollider { Size = new Vector3(Edge) });
                cube.Add(new RigidBody { Bounce = 0.45f, Drag = 0.6f });

                // A tight heap, and a long reach: the cubes are the pay for a kill, and they do not last.
                cube.Add(new CubePickup { m_OutwardForce = 220, m_UpForce = 170, forwardSpeed = 1.5f, grabDistance = 5, flySpeed = 18 });
            }
        );

    public static CubePickupManager AddTo(Scene scene)
    {
        var root = scene.Add(CubePickupManager.ObjectName);
        var pool = root.AddChild("Pool");
        for (int i = 0; i < PooledAtStart; i++)
            pool.AddChild(Cube.Build());
        root.Add<AudioSource>();
        return root.Add(
            new CubePickupManager
            {
                poolTransform = pool,
                CubePrefab = Cube,
                pickupSound = Sounds.CubePickUp,
                explosionSound = Sounds.CubeBurst,
            }
        );
    }
}
