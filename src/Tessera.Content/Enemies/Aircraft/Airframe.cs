namespace Tessera.Content;

/// <summary>What the helicopter and the drone are both made of.</summary>
static class Airframe
{
    static readonly ParticleEffect Burning = new()
    {
        Rate = 70,
        Duration = 1,
        Loop = true,
        Lifetime = (0.4f, 0.9f),
        Speed = (0.5f, 2),
        Gravity = -3,
        Colours = [Colour.Hex(0xffe27a), Colour.Hex(0xf2621b), Colour.Hex(0x4a4644), Colour.Hex(0x6a6664)],
        Shading = Shading.Unlit,
    };

    /// <summary>Makes the body that tilts solid, so that shots hit it where it is seen.</summary>
    public static void AddHitBoxes(SceneObject body, params Bounds[] boxes)
    {
        (body.Layer, body.Tag) = (Layers.Vehicle, Tags.Metal);
        body.Add(new RigidBody { IsKinematic = true });
        foreach (var box in boxes)
            body.Add(new BoxCollider { Centre = box.Centre, Size = box.Size });
    }

    public static void AddShadow(SceneObject aircraft, float radius) =>
        aircraft.Add(
            new BlobShadow
            {
                Radius = radius,
                Reach = 70,
                Ground = EnemyLayers.Ground,
            }
        );

    /// <summary>Leaves a marker at each position, numbered from 1.</summary>
    public static SceneObject[] AddPoints(SceneObject holder, string name, IEnumerable<Vector3> positions) =>
        [.. positions.Select((position, index) => holder.AddChild($"{name} {index + 1}", position))];

    /// <summary>The corners of a square that starts ahead.</summary>
    public static Vector3[] Circuit(float radius) =>
        [Vector3.Forward * radius, Vector3.Right * radius, Vector3.Back * radius, Vector3.Left * radius];

    /// <param name="flames">The size of the fire that it trails.</param>
    public static Template Wreck(Model model, float flames, Template airburst, Template crash) =>
        new(
            "Wreck",
            wreck =>
            {
                model.AddTo(wreck).Tint = Colour.Grey;
                wreck.Add(
                    new ParticleEmitter
                    {
                        Effect = Burning with { Size = (flames / 2, flames), Volume = new Vector3(flames * 2) },
                    }
                );
                wreck.Add(
                    new FallingWreck
                    {
                        airburst = airburst,
                        crash = crash,
                        ground = EnemyLayers.Ground.With(Layers.Water),
                    }
                );
            }
        );
}
