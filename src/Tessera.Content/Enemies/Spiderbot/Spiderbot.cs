/*
 * Assembles the spider-bot once for a Template. The root holds the collider, the agent, the
 * animator and the charge, while the model, its shadow and the sound of its legs are on a child.
 * It leaps from 3 away and its blast reaches 4.5, so a player who stands still is caught, and one
 * who gets beyond 4.5 in time is not.
 */
namespace Tessera.Content;

/// <summary>Builds the spider-bot. A player who backs away from its leap escapes the blast.</summary>
public static class Spiderbot
{
    public static Template Template { get; } = new(nameof(Spiderbot), Build);

    static void Build(SceneObject spider)
    {
        (spider.Layer, spider.Tag) = (Layers.Enemy, Tags.Enemy);

        // The controller takes the first child for the body.
        var body = spider.AddChild("Body");
        var renderer = SpiderbotModel.Model.AddTo(body);
        body.Add(new BlobShadow { Radius = 1, Ground = EnemyLayers.Ground });

        spider.Add(new SphereCollider { Radius = 0.7f, Centre = Vector3.Up * 0.65f });
        // Kinematic, so that the agent moves it and forces do not.
        spider.Add(new RigidBody { IsKinematic = true });
        // It would stop at 1.4, well inside the attack range of 3, so the leap comes before the
        // agent halts.
        spider.Add(
            new NavigationAgent
            {
                Speed = 5.2f,
                Acceleration = 24,
                TurnRate = 540,
                StoppingDistance = 1.4f,
            }
        );
        spider.Add(new Animator(SpiderbotModel.States()));
        spider.Add(new AudioSource { Clip = Sounds.SmallExplosion, Falloff = Falloff.Default });

        // One Stats is shared by the charge and SpiderbotBody, so both see the same health.
        var stats = spider.Add(new Stats { maxHealth = 40 });
        spider.Add(
            new ExplosiveObject
            {
                stats = stats,
                explosionDamage = 48,
                radius = 4.5f,
                blastForce = 7,
                explosionEffect = Explosions.Silent,
            }
        );
        // The inner Add calls run first, so the controller and the leg sound are already in place
        // when SpiderbotBody is added.
        spider.Add(
            new SpiderbotBody
            {
                controller = spider.Add(new SpiderbotController { listenRange = 17, attackRange = 3 }),
                stats = stats,
                renderer = renderer,
                legs = body.Add(
                    new AudioSource
                    {
                        Clip = Sounds.SpiderLoop,
                        Loop = true,
                        Falloff = new(4, 30),
                    }
                ),
                leap = Sounds.SpiderAttack,
            }
        );
    }
}
