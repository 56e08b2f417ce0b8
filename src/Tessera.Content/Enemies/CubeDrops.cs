/*
 * Defines the cube that can be picked up and sets up its pool in a scene. AddTo fills the pool
 * with cubes that are switched off, then hands the pool, the template and the sounds to a manager,
 * and the manager with a set of chip emitters to CubeChips.
 */
namespace Tessera.Content;

/// <summary>The cubes that enemies burst into, and the pool that a level keeps of them.</summary>
public static class CubeDrops
{
    const float Edge = 0.34f;
    /// <summary>
    /// Enough for two enemies that burst at full count together.
    /// </summary>
    const int PooledAtStart = 2 * CubePickupManager.CubesPerEnemy;

    static readonly ParticleEffect Chips = new()
    {
        Burst = 6,
        Volume = new Vector3(0.7f, 1.7f, 0.7f),
        Spread = 110,
        Speed = (1.5f, 5.5f),
        Size = (0.14f, 0.28f),
        Lifetime = (0.45f, 0.9f),
        Gravity = 11,
    };

    public static Template Cube { get; } =
        new(
            "Cube",
            cube =>
            {
                cube.Layer = Layers.Debris;
                // Cubes start switched off, so a pooled one is neither seen nor simulated until
                // something activates it.
                cube.SetActive(false);
                cube.Add(new BoxRenderer { Size = new Vector3(Edge) });
                cube.Add(new BoxCollider { Size = new Vector3(Edge) });
                cube.Add(new RigidBody { Bounce = 0.45f, Drag = 0.6f });

                // A tight heap, and a long reach: the cubes are the pay for a kill, and they do not last.
                cube.Add(
                    new CubePickup
                    {
                        m_OutwardForce = 150,
                        m_UpForce = 30,
                        forwardSpeed = 1.5f,
                        grabDistance = 12,
                        flySpeed = 18,
                    }
                );
            }
        );

    public static CubePickupManager AddTo(Scene scene)
    {
        var root = scene.Add(CubePickupManager.ObjectName);
        var pool = root.AddChild("Pool");
        for (int i = 0; i < PooledAtStart; i++)
            pool.AddChild(Cube.Build());
        root.Add<AudioSource>();
        var manager = root.Add(
            new CubePickupManager
            {
                poolTransform = pool,
                CubePrefab = Cube,
                pickupSound = Sounds.CubePickUp,
                explosionSound = Sounds.CubeBurst,
            }
        );
        // There are as many emitters as cubes at the start. They sit on the root, which stays
        // active, and PlayOnEnable is off so that they do not all burst as the level begins.
        var emitters = new ParticleEmitter[PooledAtStart];
        for (int i = 0; i < emitters.Length; i++)
            emitters[i] = root.Add(new ParticleEmitter { Effect = Chips, PlayOnEnable = false });
        root.Add(new CubeChips { manager = manager, emitters = emitters });
        return manager;
    }
}
