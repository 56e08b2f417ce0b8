/*
 * Describes the helicopter as boxes and named points, measured in blocks and scaled by Block. Hull
 * and Gun are separate models, so that the gun can hang on the hull's Turret point and turn there.
 * Build draws the hull and calls Nose, Wings and Tail. The public names and the bomb release
 * points are what Helicopter uses to find parts in the built tree, and HitBoxes and Clearance
 * repeat measures of the shape by hand, so they must change along with it.
 */
namespace Tessera.Content;

/// <summary>The gunship: a crimson hull with a shark's grin, stub wings and skids. Its origin is amid the hull.</summary>
public static class HelicopterModel
{
    public const string MainRotor = "Main rotor";
    public const string TailRotor = "Tail rotor";
    public const string Turret = "Turret";
    public const string Muzzle = "Muzzle";

    /// <summary>From the skids to the origin.</summary>
    public const float Clearance = 7.5f * Block;

    /// <summary>
    /// Measures below are in blocks, with z forward and y up. Clearance is 7.5 * 0.32 = 2.4 because
    /// the skids in Build reach down to y = -7.5.
    /// </summary>
    const float Block = 0.32f;

    static readonly SkinPatch Cabin = new(0, 0, 8, 8, 16);
    static readonly Colour Crimson = Colour.Hex(0xd2302c);
    static readonly Colour Cream = Colour.Hex(0xf6ecd2);
    static readonly Colour Iron = Colour.Hex(0x33353f);
    static readonly Colour Steel = Colour.Hex(0x858c9a);
    static readonly Colour Yellow = Colour.Hex(0xffc81e);
    static readonly Colour Glass = Colour.Hex(0x7fd8f5);

    /// <summary>
    /// Static members are set in textual order, so the colours and Cabin, which Build and Paint
    /// read, stay above this.
    /// </summary>
    public static Model Hull { get; } = new(Block, Build, new Texture(64, 32, Paint));

    /// <summary>The chin gun, about its pivot.</summary>
    public static Model Gun { get; } =
        new(
            Block,
            model =>
                model
                    .Centred(-1.3f, -1.5f, 3.4f, 2.6f, 3.5f, Iron)
                    .Pair(0.3f, -0.5f, 2, 0.9f, 0.9f, 5, Steel)
                    .Centred(-0.8f, 5.4f, 3, 1.5f, 1, Yellow)
                    .Point(Muzzle, new(0, 0, 7.5f))
        );

    /// <summary>The hull, the wings and the tail.</summary>
    public static Bounds[] HitBoxes =>
        [
            Box(new(-4.5f, -7, -11), new(4.5f, 7, 16)),
            Box(new(-11, -4, -4), new(11, 1, 4)),
            Box(new(-2, -1, -28), new(2, 6, -11)),
        ];

    static Bounds Box(Vector3 min, Vector3 max) => new(min * Block, max * Block);

    /// <summary>
    /// Colours go by texture row alone, before the speckling: row 21 is cream, rows 22 and 23 are
    /// lightened iron and the rest is crimson. Moving Cabin's patch would shift the bands on the
    /// hull.
    /// </summary>
    static Colour Paint(int x, int y) =>
        (
            y == 21 ? Cream
            : y is 22 or 23 ? Iron.Shaded(1.4f)
            : Crimson
        ).Speckled(x, y);

    /// <summary>
    /// Boxes go to the part opened last, in the hull's coordinates and not the part's. The main
    /// rotor therefore comes at the end, or whatever followed it would spin too.
    /// </summary>
    static void Build(ModelBuilder model)
    {
        model.Skinned(-4, -4, -8, Cabin).Centred(-4.6f, -7, 6, 0.6f, 18, Cream);
        model.Pair(4, 0, -2, 0.2f, 2.6f, 3, Glass).Pair(4, 0, 2.5f, 0.2f, 2.6f, 3, Glass);
        Nose(model);
        Wings(model);
        Tail(model);

        model.Centred(4, -7, 5, 2.4f, 11, Crimson).Pair(2, 3.4f, -8.5f, 2.6f, 2.6f, 8, Steel);
        model.Pair(2.4f, 3.8f, -0.6f, 1.8f, 1.8f, 0.3f, Iron).Pair(2.4f, 3.8f, -9.5f, 1.8f, 1.8f, 1, Iron);
        model.Pair(4, -7.5f, -7, 1, 0.9f, 17, Iron).Pair(4, -7, 10, 1, 0.9f, 1.5f, Iron);
        // Four struts run from the cabin's floor out to x = 4.5, the middle line of each skid.
        foreach (int side in (int[])[-1, 1])
        foreach (int z in (int[])[-4, 6])
            model.Rod(new(3 * side, -4, z), new(4.5f * side, -7, z), 0.8f, Steel);

        model
            .Part(MainRotor, new(0, 8, 0))
            .Centred(6, -0.6f, 1.2f, 2, 1.2f, Steel)
            .Centred(7.8f, -1.5f, 3, 1.2f, 3, Iron);
        // Four blades, at 0, 90, 180 and 270 degrees. Their tips reach 19 blocks, or 6.08 units,
        // and lie above the top of the hit boxes.
        for (int yaw = 0; yaw < 360; yaw += 90)
            model.Turned(
                Vector3.Up * yaw,
                default,
                blade => blade.Centred(8.2f, 1.5f, 1.9f, 0.4f, 15, Iron).Centred(8.2f, 16.5f, 1.9f, 0.4f, 2.5f, Yellow)
            );
    }

    static void Nose(ModelBuilder model)
    {
        model.Centred(-4, 8, 7, 4, 5, Crimson).Centred(-3.6f, 13, 6, 3.2f, 3, Crimson);
        model.Centred(0, 8, 6.6f, 3.6f, 2.5f, Glass).Centred(0, 10.5f, 5.6f, 2.2f, 2.5f, Glass);
        model.Centred(3.6f, 8, 7, 0.4f, 2.7f, Crimson).Centred(0, 8, 0.6f, 3.7f, 2.7f, Iron);
        model.Centred(0, 10.5f, 0.6f, 2.4f, 2.7f, Iron).Centred(-3.2f, 13, 6.1f, 1.8f, 3.1f, Iron);
        // The teeth start at x = 0.2, 1.25 and 2.3, mirrored, which makes six. They end at z =
        // 16.2, just in front of the dark mouth at 16.1.
        for (float x = 0.2f; x < 3; x += 1.05f)
            model.Pair(x, -2.3f, 16, 0.7f, 0.9f, 0.2f, Cream);
        for (float z = 13.3f; z < 16; z += 1.05f)
            model.Pair(3, -2.3f, z, 0.2f, 0.9f, 0.7f, Cream);
        model.Glow(1.4f, -1.2f, 16, 1.3f, 0.7f, 0.2f, Yellow).Glow(-2.7f, -1.2f, 16, 1.3f, 0.7f, 0.2f, Yellow);
        model.Point(Turret, new(0, -5.6f, 11));
    }

    static void Wings(ModelBuilder model)
    {
        model.Pair(4, -0.6f, -3, 6, 1, 5, Crimson).Pair(10, -0.8f, -3.3f, 1.2f, 1.4f, 5.6f, Cream);
        model.Pair(6, -3.6f, -4, 3, 3, 7, Iron).Pair(5.9f, -3.7f, 1.5f, 3.2f, 3.2f, 1, Yellow);
        model.Pair(6.7f, -2.9f, 3, 1.6f, 1.6f, 1, Steel);
        // The lights differ in colour from side to side, so they are placed singly and not with
        // Pair.
        model.Glow(11.2f, -0.5f, 0, 0.6f, 0.8f, 1.4f, Colour.Hex(0x5dff7a));
        model.Glow(-11.8f, -0.5f, 0, 0.6f, 0.8f, 1.4f, Colour.Hex(0xff3324));
        // Each point is centred under its pod, which spans x from 6 to 9, and lies 1.4 blocks
        // below it.
        model.Point($"{HelicopterParts.BombRelease} left", new(-7.5f, -5, 0));
        model.Point($"{HelicopterParts.BombRelease} right", new(7.5f, -5, 0));
    }

    static void Tail(ModelBuilder model)
    {
        model.Centred(-2, -12, 5.6f, 5.6f, 4, Crimson).Centred(0, -21, 3, 3.2f, 9, Crimson);
        model.Centred(-0.1f, -18, 3.2f, 3.4f, 2, Cream).Centred(0.6f, -27, 2.2f, 2.4f, 6, Crimson);
        model.Centred(1.4f, -24, 9, 0.7f, 2.6f, Cream).Centred(3, -28, 1, 3, 3.6f, Crimson);
        model.Centred(6, -29, 1, 2.6f, 3, Cream).Centred(-1.6f, -28, 1, 2.4f, 2.4f, Crimson);
        // The pivot is the middle of both blades below: y from 0 to 9 gives 4.5, and z from -31 to
        // -22 gives -26.5. Off it, the rotor would wobble.
        model.Part(TailRotor, new(1.5f, 4.5f, -26.5f)).Box(0.5f, 4, -27, 1.6f, 1, 1, Steel);
        // The closing In returns to the root; without it the boxes that Build adds after Tail
        // would join the tail rotor.
        model.Box(1.4f, 0, -27.1f, 0.4f, 9, 1.2f, Iron).Box(1.4f, 3.9f, -31, 0.4f, 1.2f, 9, Iron).In(Model.Root);
    }
}
