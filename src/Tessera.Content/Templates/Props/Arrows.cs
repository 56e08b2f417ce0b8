namespace Tessera.Content;

/// <summary>Arrows in flight. The tip is at the origin.</summary>
public static class Arrows
{
    /// <summary>An enemy's arrow takes this long from any distance: time enough to step aside.</summary>
    const float FlightSeconds = 0.6f;

    /// <summary>The player's. Its mass is 1, so the bow's impulse is its speed; the bow adds the drop.</summary>
    public static Template Player { get; } =
        new(
            "Arrow",
            arrow =>
            {
                PropModels.Arrow.AddTo(arrow);
                // Long enough to leave no gap between one step and the next.
                arrow.Layer = Layers.Volume;
                arrow.Add(
                    new BoxCollider
                    {
                        Centre = Vector3.Back * 0.6f,
                        Size = new Vector3(0.1f, 0.1f, 1.4f),
                        IsTrigger = true,
                    }
                );
                arrow.Add(new RigidBody { UseGravity = false, FreezeRotation = true });
                arrow.Add<ArrowController>();
            }
        );

    /// <summary>For an archer who aims straight at the target.</summary>
    public static Template Enemy { get; } = new("Enemy arrow", arrow => BuildEnemyArrow(arrow, gravity: 2));

    /// <summary>For a waypoint soldier, who aims high.</summary>
    public static Template Lobbed { get; } = new("Enemy arrow", arrow => BuildEnemyArrow(arrow, gravity: 4));

    static void BuildEnemyArrow(SceneObject arrow, float gravity)
    {
        PropModels.Arrow.AddTo(arrow);
        arrow.Layer = Layers.Volume;
        arrow.Add(new SphereCollider { Radius = 0.08f });
        var body = arrow.Add(
            new RigidBody
            {
                Mass = 0.05f,
                UseGravity = false,
                FreezeRotation = true,
            }
        );
        // Head on, the shaft alone is a few pixels.
        arrow.Add(
            new Trail
            {
                StartWidth = 0.12f,
                EndWidth = 0.01f,
                StartColour = Colour.Hex(0xffe02e),
                EndColour = Colour.Hex(0xff8a1e, 0.3f),
            }
        );
        body.SteadyForce = Vector3.Down * gravity * body.Mass;
        arrow.Add(new ArrowProjectile { Body = body, ShotForce = body.Mass / FlightSeconds });
    }
}
