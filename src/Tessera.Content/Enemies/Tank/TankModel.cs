/*
 * Draws the tank from boxes measured in blocks of 0.2, with +z as forward. Of keeps one TankModel
 * for each uniform, and its constructor hands the Build methods to three models, for the hull,
 * turret and gun. Each is drawn around its own origin, and TurretRing and Trunnion say where one
 * sits on the next. The axles and track runs are named parts of the hull, so that other code can
 * find and move them.
 */
using System.Collections.Concurrent;

namespace Tessera.Content;

/// <summary>A toy tank in an army's colours, as three models: the hull, the turret, and the gun that recoils in it.</summary>
public sealed class TankModel
{
    public const float BlockSize = 0.2f;
    /// <summary>
    /// Equals 0.46 and matches the drums in BuildSprockets, which reach 2.3 from the axle. Change
    /// both together.
    /// </summary>
    public const float WheelRadius = 2.3f * BlockSize;
    /// <summary>
    /// Equals 0.4 and matches the step of 2 between cleats in BuildTracks. Change both together.
    /// </summary>
    public const float CleatSpacing = 2 * BlockSize;
    public const string UpperRun = "UpperRun";
    public const string LowerRun = "LowerRun";

    /// <summary>
    /// The sprockets' cleats reach 2.7 from the axle, so at this height they just touch the ground.
    /// </summary>
    const float AxleHeight = 2.7f;
    /// <summary>
    /// Measured from the middle line to the inner edge of a track. With the width, the outer edge
    /// lies at 9.2 blocks, or 1.84.
    /// </summary>
    const float TrackInside = 5.6f;
    const float TrackWidth = 3.6f;

    static readonly Colour Rubber = Colour.Hex(0x26252b);
    static readonly Colour Iron = Colour.Hex(0x484a55);
    static readonly Colour Steel = Colour.Hex(0x9aa0ab);
    static readonly Colour Lamp = Colour.Hex(0xfff2b0);
    static readonly Colour Eye = Colour.Hex(0xff3524);
    static readonly Colour Marking = Colour.Hex(0xf5f1e4);
    static readonly Colour Wood = Colour.Hex(0xa8763e);
    static readonly ConcurrentDictionary<Uniform, TankModel> Models = new();

    readonly Colour paint;

    TankModel(Uniform uniform)
    {
        // Set before the models are made, since the methods passed to them read it, directly or
        // through Shade.
        paint = uniform.Coat;
        var skin = Camouflage(uniform);
        Hull = new(BlockSize, BuildHull, skin);
        Turret = new(BlockSize, BuildTurret, skin);
        // The gun takes no skin, as BuildGun uses plain colours only.
        Gun = new(BlockSize, BuildGun);
    }

    /// <summary>
    /// Axle0 is the rearmost and Axle4 the foremost. BuildTracks places them by this index.
    /// </summary>
    public static IReadOnlyList<string> Axles { get; } = [.. Enumerable.Range(0, 5).Select(index => $"Axle{index}")];

    /// <summary>On the hull.</summary>
    public static Vector3 TurretRing => new Vector3(0, 8.4f, -1) * BlockSize;

    /// <summary>On the turret.</summary>
    public static Vector3 Trunnion => new Vector3(0, 2.2f, 4) * BlockSize;

    /// <summary>On the gun.</summary>
    public static Vector3 Muzzle => Vector3.Forward * 15 * BlockSize;

    /// <summary>
    /// Its blocks are half the size of the tank's: from -4 to 4 along z makes a shell 0.8 long. It
    /// reads Rubber, so it must stay below the colours.
    /// </summary>
    public static Model Shell { get; } =
        new(
            0.1f,
            shell =>
                shell
                    .Glow(-2.6f, -2.6f, -3, 5.2f, 5.2f, 5, Colour.Hex(0xff8a1e))
                    .Glow(-1.7f, -1.7f, 2, 3.4f, 3.4f, 2, Colour.Hex(0xfff6c8))
                    .Centred(-3, -4, 6, 6, 1.4f, Rubber)
        );

    public Model Hull { get; }
    public Model Turret { get; }
    public Model Gun { get; }

    Colour Shade => paint.Shaded(0.72f);

    /// <summary>
    /// If two threads ask for a new uniform at once, both may build a model, but only one is kept
    /// and returned to both.
    /// </summary>
    public static TankModel Of(Uniform uniform) => Models.GetOrAdd(uniform, army => new TankModel(army));

    static Texture Camouflage(Uniform uniform)
    {
        var skin = new Texture(64, 32);
        for (int y = 0; y < skin.Height; y++)
        for (int x = 0; x < skin.Width; x++)
        {
            // Whole-number division gives blotches 4 pixels wide and 2 high, which slip one pixel
            // to the left every two rows. Column 2 starts at x = 5 when y is 6, and at x = 4 when
            // y is 8.
            float blotch = Noise.At((x + y / 2) / 4, y / 2, 7);
            var colour =
                blotch < 0.2f ? uniform.Hat
                : blotch > 0.82f ? uniform.Coat.LerpTo(Marking, 0.35f)
                : uniform.Coat;
            // A finer noise, taken for each pixel, darkens it slightly: a value of 0.5 gives a
            // shade of 0.97.
            skin[x, y] = colour.Shaded(1 - Noise.At(x, y, 1) * 0.06f);
        }
        return skin;
    }

    void BuildHull(ModelBuilder model)
    {
        // The skinned box is 12 wide, 3 high and 19 deep, so it ends at a height of 8.4 and at z =
        // 7.5. The turret ring, the slats and the hinge of the nose below all rely on that top.
        model.Centred(1.6f, -10.5f, 11, 4, 21.5f, Shade).Skinned(-6, 5.4f, -11.5f, new SkinPatch(0, 0, 12, 3, 19));
        // Turned about the top front edge of the hull, so the sloping plate stays joined to it.
        model.Turned(new(30, 0, 0), new(0, 8.4f, 7.5f), nose => nose.Centred(5.6f, 7.5f, 11.6f, 2.8f, 5.4f, paint));
        model.Centred(7.2f, 7, 4.6f, 1.6f, 1.8f, Shade).Glow(-1.7f, 7.9f, 8.8f, 3.4f, 0.5f, 0.1f, Eye);
        model.Pair(2.4f, 2.8f, 11, 1, 1.2f, 1, Steel);
        for (int slat = 0; slat < 3; slat++)
            model.Centred(8.4f, -11 + slat * 1.1f, 8, 0.3f, 0.6f, Rubber);
        model.Pair(3.4f, 5, -12.7f, 1.4f, 4.8f, 1.3f, Iron);

        // Mudguards, with the lamps and stowage that they carry.
        model.Pair(5.8f, 5.7f, -11.5f, 3.8f, 0.8f, 22.5f, paint).Pair(9.3f, 4.3f, -9, 0.4f, 1.5f, 18, Shade);
        // Hinged on the top front edge of the mudguard, at height 6.5 and z = 11.
        model.Turned(new(32, 0, 0), new(0, 6.5f, 11), flap => flap.Pair(5.8f, 5.8f, 11, 3.8f, 0.7f, 2, Marking));
        model.Pair(6.6f, 6.5f, 8, 2.2f, 1.9f, 1.6f, Iron).Pair(6.4f, 6.5f, -11, 2.6f, 2.2f, 4.4f, Iron);
        // The second lamp is mirrored by hand. Its x is the left edge, so 6.9 plus the width of
        // 1.6 gives -8.5.
        model.Glow(6.9f, 6.8f, 9.6f, 1.6f, 1.3f, 0.2f, Lamp).Glow(-8.5f, 6.8f, 9.6f, 1.6f, 1.3f, 0.2f, Lamp);
        model.Box(6.4f, 6.5f, -3, 2.6f, 1.6f, 5, Wood).Box(-9, 6.5f, -1, 2.6f, 1.4f, 4, Wood);
        // Comes last, because Part sends the shapes that follow it to the named part, and hull
        // shapes drawn later would move with an axle.
        BuildTracks(model);
    }

    static void BuildTracks(ModelBuilder model)
    {
        model.Pair(TrackInside, 0.3f, -9.6f, TrackWidth, 0.6f, 19.2f, Rubber);
        model.Pair(TrackInside, 4.5f, -9.6f, TrackWidth, 0.6f, 19.2f, Rubber);
        // The filling between the belts is 1.2 narrower on the outside, which leaves a recess for
        // the wheels.
        model.Pair(TrackInside, 0.9f, -9.6f, TrackWidth - 1.2f, 3.6f, 19.2f, Rubber);
        // The runs start one cleat spacing apart, at -10 and -8. A run shifted by one spacing
        // looks the same except at its ends.
        foreach (var (run, y, first) in new[] { (UpperRun, 5f, -10f), (LowerRun, 0f, -8f) })
        {
            model.Part(run);
            for (int cleat = 0; cleat < 9; cleat++)
                model.Pair(TrackInside - 0.1f, y, first + cleat * 2, TrackWidth + 0.3f, 0.6f, 1, Iron);
        }
        foreach (var (index, axle) in Axles.Index())
        {
            // The hubs lie at z = -9.6, -4.8, 0, 4.8 and 9.6, so the outer two meet the ends of
            // the belts.
            var hub = new Vector3(0, AxleHeight, (index - 2) * 4.8f);
            // The hub is given twice: as the pivot of the part, and as the shift for shapes drawn
            // around zero. Should the two differ, the wheel would wobble.
            model.Part(axle, hub).Moved(hub, index is 0 or 4 ? BuildSprockets : BuildWheels);
        }
    }

    static void BuildWheels(ModelBuilder axle)
    {
        // Two crossed boxes pass for a round wheel. Their widths differ by 0.1 so that the outer
        // faces do not coincide and flicker.
        axle.Pair(7.4f, -1.7f, -1, 1.5f, 3.4f, 2, Steel).Pair(7.4f, -1, -1.7f, 1.4f, 2, 3.4f, Steel);
        axle.Pair(8.9f, -0.55f, -0.55f, 0.5f, 1.1f, 1.1f, Iron);
    }

    /// <summary>The ends of the tracks, cleats and all.</summary>
    static void BuildSprockets(ModelBuilder axle)
    {
        // Four bars, each turned 45 degrees from the last, make an eight-sided drum. A cleat at
        // both ends of each gives eight in all.
        for (int spoke = 0; spoke < 4; spoke++)
        {
            // Widths of 3.55, 3.5, 3.45 and 3.4 keep the overlapping ends of the bars from
            // flickering.
            float width = TrackWidth - 0.05f * (spoke + 1);
            axle.Turned(
                new(spoke * 45, 0, 0),
                default,
                drum =>
                    drum.Pair(TrackInside, -2.3f, -0.95f, width, 4.6f, 1.9f, Rubber)
                        .Pair(TrackInside - 0.1f, 2.1f, -0.45f, TrackWidth + 0.3f, 0.6f, 0.9f, Iron)
                        .Pair(TrackInside - 0.1f, -2.7f, -0.45f, TrackWidth + 0.3f, 0.6f, 0.9f, Iron)
            );
        }
        axle.Pair(9, -1.1f, -1.1f, 0.5f, 2.2f, 2.2f, Steel);
    }

    void BuildTurret(ModelBuilder model)
    {
        model.Centred(0, -4.4f, 8.8f, 0.7f, 8.8f, Rubber).Skinned(-5.5f, 0.5f, -5.5f, new SkinPatch(10, 8, 11, 4, 10));
        model.Centred(4.5f, -4.8f, 9.4f, 0.6f, 8.4f, paint).Centred(1.3f, -7.7f, 8, 2.6f, 2.2f, Shade);
        // The cheeks leave a gap of 4.4 between them, in which the gun's mount, 3.8 wide, can
        // tilt.
        model.Pair(2.2f, 0.9f, 4.5f, 2.4f, 3.1f, 0.9f, Shade);
        model.Glow(2.6f, 2.7f, 5.4f, 1.6f, 0.7f, 0.1f, Eye).Glow(-4.2f, 2.7f, 5.4f, 1.6f, 0.7f, 0.1f, Eye);
        for (int stripe = 0; stripe < 3; stripe++)
            model.Pair(5.5f, 1.2f, -3.2f + stripe * 1.6f, 0.1f, 2.6f, 0.8f, Marking);

        model.Box(0.2f, 5.1f, -3.4f, 3.6f, 1.2f, 3.6f, Shade).Box(0.6f, 6.3f, -3, 2.8f, 0.5f, 2.8f, Steel);
        model.Box(-2.8f, 5.1f, 0, 0.6f, 1.2f, 0.6f, Iron).Box(-3, 6.1f, -0.8f, 1, 0.9f, 2.4f, Rubber);
        model.Rod(new(-2.5f, 6.6f, 1.6f), new(-2.5f, 6.6f, 4.2f), 0.4f, Iron);
        // The mast stands at z = -6.6, and the flag below trails back from it.
        model.Rod(new(-3.4f, 3.9f, -6.6f), new(-3.4f, 12, -6.6f), 0.3f, Rubber);
        model.Box(-3.5f, 10, -9.6f, 0.2f, 1.8f, 2.9f, Colour.Hex(0xffd04a));
    }

    void BuildGun(ModelBuilder model)
    {
        // Drawn forward from the trunnion, each piece starting where the last ends or slightly
        // inside it. The black bore ends at 14.65, just short of Muzzle at 15.
        model.Centred(-1.6f, -0.5f, 3.8f, 3.2f, 3.2f, Iron).Centred(-1.1f, 2.7f, 2.2f, 2.2f, 3.6f, paint);
        model.Centred(-0.8f, 6.3f, 1.6f, 1.6f, 6.4f, Shade).Centred(-0.95f, 9, 1.9f, 1.9f, 1, Marking);
        model.Centred(-1.15f, 12.4f, 2.8f, 2.3f, 2.2f, Iron).Centred(-0.7f, 14.6f, 1.4f, 1.4f, 0.05f, Colour.Black);
    }
}
