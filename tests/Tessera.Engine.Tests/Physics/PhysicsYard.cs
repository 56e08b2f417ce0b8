namespace Tessera.Engine.Tests;

/// <summary>A world with helpers for putting solid things in it. Floors have their top at height 0.</summary>
sealed class PhysicsYard : TestWorld
{
    public BoxCollider Box(Vector3 centre, Vector3 size) => Add("Box", centre).Add(new BoxCollider { Size = size });

    public BoxCollider Floor() => Box(new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200));

    /// <summary>A floor of unit blocks from -3 to 30 in z, with a wall of them whose face is at x = 2.</summary>
    public BlockCollider Corridor()
    {
        var blocks =
            from z in Enumerable.Range(-3, 33)
            from x in Enumerable.Range(-3, 6)
            from y in Enumerable.Range(-1, x == 2 ? 5 : 1)
            select new Bounds(new Vector3(x, y, z), new Vector3(x + 1, y + 1, z + 1));
        return Add("Level").Add(new BlockCollider([.. blocks]));
    }

    public RigidBody Cube(Vector3 centre, float size = 1) => Box(centre, new Vector3(size)).Owner.Add<RigidBody>();

    public RigidBody Runner(Vector3 centre) =>
        Add("Runner", centre).Add<CapsuleCollider>().Owner.Add(new RigidBody { FreezeRotation = true, Friction = 0 });
}
