/*
 * Sets up a fist fight: the square, the brawler with a camera that follows him, the help and a
 * spawner with five points around the middle. AddBrawler joins the soldier to BrawlerGraph's
 * animator, makes him solid, arms his hands and feet, and adds the controller that steers him.
 */
using static Tessera.Game.AttackLimb.eAttackLimb;

namespace Tessera.Content;

/// <summary>A third-person fist fight on the town square.</summary>
public static class BrawlerScene
{
    /// <summary>Generous, so that a blow that looks like a hit is one.</summary>
    const float LimbRadius = 0.45f;

    public static void Build(Scene scene)
    {
        TownSquare.AddTo(scene);
        var brawler = AddBrawler(scene, new Vector3(0, 0, -3));
        scene.AddFollowingCamera(brawler, eye: new(0, 4.2f, -6.5f), target: new(0, 1.4f, 1));
        scene.Add("Help").Add<ControlsUI>();
        scene.AddHint("Fire1: left click or J      Fire2: right click or K");

        // The points are made as children of the spawner before its component is added, so they
        // are in place when it starts.
        var spawner = scene.Add("Spawner");
        foreach (var (x, z) in new[] { (-6, 4), (0, 6), (6, 4), (-4, 0), (4, 0) })
            spawner.AddChild("SpawnPoint", new Vector3(x, 0, z));
        spawner.Add(new AgentSpawner { agentPrefab = Walkers.Template });
    }

    public static SceneObject AddBrawler(Scene scene, Vector3 feet)
    {
        var brawler = scene.Add("Brawler", feet).AddActor(Actors.Hero, BrawlerGraph.Make());
        var body = brawler.AddBody();
        var (left, right) = (SoldierJoints.Left, SoldierJoints.Right);
        foreach (
            var (joint, type) in new[]
            {
                (left.Hand, Hand_L),
                (right.Hand, Hand_R),
                (left.Foot, Foot_L),
                (right.Foot, Foot_R),
            }
        )
        {
            var limb = brawler.FindChild(joint)!;
            // Kinematic, because the clips move the limb and physics must not.
            limb.Add(new RigidBody { IsKinematic = true });
            // The sphere ignores his own capsule, which it overlaps, or his limbs would push
            // against his body.
            limb.Add(new SphereCollider { Radius = LimbRadius }).Ignore(body);
            limb.Add(new AttackLimb { type = type });
        }
        // Added last, when the animator, the body and the limbs are all there.
        brawler.Add<PlayerCharacterController>();
        return brawler;
    }
}
