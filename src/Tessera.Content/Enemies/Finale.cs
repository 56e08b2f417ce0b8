/*
 * Builds the reactor core, the gates of light and the siege object out of code alone. Core puts
 * the beam, the plated body, two hit boxes and a shot pool under one object, then wires the
 * barrage to the reactor and the pool. The entries of Corners number the plates: CoreModel names
 * them by index and Core finds them again by the same index. AddSiege takes a finished core, so
 * Core must run first.
 */
namespace Tessera.Content;

/// <summary>Builds what only the last mission has: the core, the gates of light, and the siege that runs them.</summary>
public static class Finale
{
    /// <summary>Blocks to each unit of the core's measures.</summary>
    const float Scale = 1.25f;
    const float Half = 4;
    const float PlateSize = 3.7f;
    /// <summary>
    /// Carries Scale because it is added to the positions of built parts, not to the model's
    /// measures: 2.2 * 1.25 = 2.75 along each axis.
    /// </summary>
    const float Opening = 2.2f * Scale;

    static readonly Colour Magenta = Colour.Hex(0xFF3FC8);
    static readonly Colour Pale = Colour.Hex(0xFFD9F6);
    static readonly Colour Iron = Colour.Hex(0x4A4468);

    /// <summary>
    /// The sign of z changes fastest: entry 0 is (-1, -1, -1), entry 1 is (-1, -1, 1) and entry 7
    /// is (1, 1, 1). Static fields are set in textual order, so this stays above CoreModel, which
    /// reads it.
    /// </summary>
    static readonly Vector3[] Corners =
    [
        .. from x in new[] { -1, 1 } from y in new[] { -1, 1 } from z in new[] { -1, 1 } select new Vector3(x, y, z),
    ];

    static readonly Model CoreModel = new(
        Scale,
        core =>
        {
            core.Glow(-3.2f, -3.2f, -3.2f, 6.4f, 6.4f, 6.4f, Magenta)
                .Glow(-3.3f, -1.8f, -1.8f, 6.6f, 3.6f, 3.6f, Pale)
                .Glow(-1.8f, -3.3f, -1.8f, 3.6f, 6.6f, 3.6f, Pale)
                .Glow(-1.8f, -1.8f, -3.3f, 3.6f, 3.6f, 6.6f, Pale);
            foreach (var (index, corner) in Corners.Index())
            {
                // A plate's middle lies 4 - 1.85 + 0.3 = 2.45 out on each axis, so it spans 0.6 to
                // 4.3 and leaves a gap of 1.2 to its neighbour, where the glow shows. The stud
                // spans 3.3 to 4.5 and stands 0.2 proud of the plate.
                var (middle, stud) = (corner * (Half - PlateSize / 2 + 0.3f), corner * (Half - 0.1f));
                var (low, studLow) = (middle - new Vector3(PlateSize / 2), stud - new Vector3(0.6f));
                core.Part(PlateName(index), middle)
                    .Box(low.X, low.Y, low.Z, PlateSize, PlateSize, PlateSize, Iron)
                    .Glow(studLow.X, studLow.Y, studLow.Z, 1.2f, 1.2f, 1.2f, Palette.Gold);
            }
        }
    );

    static readonly Model Shaft = new(1, beam => beam.Glow(-0.6f, -16, -0.6f, 1.2f, 220, 1.2f, Pale));

    static readonly ParticleEffect Shards = new()
    {
        Burst = 260,
        Volume = new(6),
        Speed = (8, 34),
        Size = (0.4f, 1.5f),
        Lifetime = (2.5f, 6),
        Drag = 1.1f,
        Gravity = 3,
        Colours = [Colour.White, Magenta, Palette.Gold, Palette.Cyan],
        Shading = Shading.Unlit,
    };

    static readonly Template Blast = new(
        "Core blast",
        blast =>
        {
            Explosions.AddTo(blast, 3.5f, Sounds.BigExplosion);
            blast.Add(new ParticleEmitter { Effect = Shards });
        }
    );

    /// <summary>An enemy like any other, for the roster to place by its middle.</summary>
    public static ReactorCore Core()
    {
        var core = new SceneObject("Core");
        Shaft.AddTo(core.AddChild("Beam"));
        var body = CoreModel.AddTo(core.AddChild("Body"));
        // It stands on a corner.
        body.Owner.LocalAngles = new Vector3(35, 0, 45);
        // The plates' open places are reckoned in the body's own tilted axes, so they part along
        // its diagonals. The two boxes hang on the core instead and do not tilt with the body.
        var reactor = core.Add(
            new ReactorCore
            {
                Health = 13000,
                Heart = AddBox(core, "Heart", Layers.Vehicle),
                Armour = AddBox(core, "Armour", Layers.Default),
                Body = body,
                Plates =
                [
                    .. from entry in Corners.Index()
                    let plate = body.Owner.FindChild(PlateName(entry.Index))
                    select (plate, plate.LocalPosition, plate.LocalPosition + entry.Item * Opening),
                ],
                Tremor = Explosions.Large,
                Blast = Blast,
            }
        );
        var shards = core.Add(
            new BulletPooling
            {
                helicopterBomb = AircraftShots.Shard,
                bombPoolNumber = 10,
                explosionPrefab = AircraftShots.Blast,
                explosionPoolNumber = 10,
            }
        );
        core.Add(new CoreBarrage { Core = reactor, Pool = shards });
        return reactor;
    }

    /// <summary>Bars of light along x, which stop the player but not his shots.</summary>
    public static SceneObject Gate(int width, int height)
    {
        var bars = new Model(
            1,
            gate =>
            {
                // A height of 3 gives five bars, at 0.3, 0.9, 1.5, 2.1 and 2.7.
                for (float y = 0.3f; y < height; y += 0.6f)
                    gate.Glow(-width / 2f, y, -0.07f, width, 0.16f, 0.14f, Magenta);
            }
        );
        var root = bars.Build("Gate");
        root.Layer = Layers.Volume;
        // Centred at half the height, the box has its foot at the gate's origin.
        root.Add(new BoxCollider { Centre = Vector3.Up * height / 2, Size = new Vector3(width, height, 0.6f) });
        return root;
    }

    public static Siege AddSiege(Scene scene, ReactorCore core, params SiegeWave[] waves)
    {
        var root = scene.Add(nameof(Siege));
        var screen = root.AddScreen("Objective", ScreenOrder.Hud);
        screen.Require<Canvas>().CatchesPointer = false;
        return root.Add(
            new Siege
            {
                Waves = waves,
                Core = core,
                Objective = screen.AddHeading("", 24, Palette.Gold).At(Anchor.Top, 0, -102, 860, 32),
                Siren = root.Add<AudioSource>(),
                entrance = Ambushes.Entrance,
            }
        );
    }

    static string PlateName(int index) => $"Plate{index}";

    static Collider AddBox(SceneObject core, string name, int layer)
    {
        // Both boxes share a centre and a side of 8 * 1.25 = 10; only name and layer tell them
        // apart.
        var box = core.AddChild(new SceneObject(name) { Layer = layer, Tag = Tags.Metal });
        return box.Add(new BoxCollider { Size = new Vector3(Half * 2 * Scale) });
    }
}
