/*
 * Draws level props as block models from recipes written in sixteenths of a unit. A property hands
 * Model the size of one block and a recipe, and the recipe lays its boxes on a ModelBuilder.
 * Centred takes height, near face along z, then width, height and depth, and sets the box astride
 * x = 0, while Box also takes x. Drum and OnEachSide supply shapes that several props share, and
 * BuildCrate serves two crates that differ in size and paint.
 */
namespace Tessera.Content;

/// <summary>The things that stand about in levels. Each stands on its origin, but for the apple and the arrow.</summary>
public static class PropModels
{
    /// <summary>
    /// Recipe sizes are in blocks, 16 to a unit. The arrow uses half this scale, so its 30.5 blocks
    /// come to about 0.95 of a unit.
    /// </summary>
    const float Pixel = 1 / 16f;

    public static readonly Colour Plank = Colour.Hex(0xC99654);
    public static readonly Colour Timber = Colour.Hex(0x8A5C30);
    public static readonly Colour Paint = Colour.Hex(0xF1EBDA);
    public static readonly Colour Pane = Colour.Hex(0xB8E6F5);

    static readonly Colour Danger = Colour.Hex(0xD8342A);
    static readonly Colour Warning = Colour.Hex(0xFFCB2E);
    static readonly Colour Iron = Colour.Hex(0x3C4048);

    public static Model Barrel { get; } = new(Pixel, BuildBarrel);
    public static Model Mine { get; } = new(Pixel, BuildMine);
    public static Model Crate { get; } = new(Pixel, model => BuildCrate(model, 16, Plank, Timber));
    public static Model Box { get; } =
        new(Pixel, model => BuildCrate(model, 11, Colour.Hex(0x7C9150), Colour.Hex(0x4C5C34)));
    public static Model Fence { get; } = new(Pixel, BuildFence);
    public static Model Apple { get; } = new(Pixel, BuildApple);

    /// <summary>Its tip is at the origin, and it points along z.</summary>
    public static Model Arrow { get; } = new(Pixel / 2, BuildArrow);

    static void BuildBarrel(ModelBuilder model)
    {
        Drum(model, 0, 20, 14, Danger);
        // The hoops are 15 wide against the drum's 14 and so stand half a block proud. Both end
        // heights are exact as floats, so the test for 0 and 19 matches; move an end hoop and the
        // test must follow, or it turns from iron to dark red.
        foreach (float height in new[] { 0, 4.5f, 14.5f, 19 })
            Drum(model, height, 1.2f, 15, height is 0 or 19 ? Iron : Danger.Shaded(0.7f));
        Drum(model, 20, 0.3f, 12, Danger.Shaded(0.85f));
        model.Box(1, 20, 1, 3, 1.2f, 3, Iron);

        // A chain has dozens of barrels, so each box of the sign goes right through and serves two sides.
        foreach (float yaw in new[] { 0, 90 })
            model.Turned(
                new Vector3(0, yaw, 0),
                Vector3.Zero,
                sign =>
                    sign.Centred(6.5f, -7.3f, 7, 7, 14.6f, Warning)
                        .Centred(7.3f, -7.5f, 4, 2.4f, 15, Iron)
                        .Box(-1.2f, 9.7f, -7.5f, 2.4f, 1.6f, 15, Iron)
                        .Box(-0.2f, 11.3f, -7.5f, 1, 1.4f, 15, Iron)
                        .Centred(7.3f, -7.6f, 1.4f, 1.6f, 15.2f, Warning)
            );
    }

    static void BuildMine(ModelBuilder model)
    {
        Drum(model, 0, 2, 13, Iron);
        Drum(model, 2, 1.2f, 10, Colour.Hex(0x66703F));
        Drum(model, 3.2f, 0.6f, 5, Iron);
        // The tabs run from z = 6 to 7.2, so they sink half a block into the drum, whose side is
        // at 6.5.
        OnEachSide(model, side => side.Centred(0, 6, 3, 2.4f, 1.2f, Warning));
        // The lamp's joint is where it meets the cap, at 3.2 + 0.6 = 3.8. Its box is still given
        // in the mine's own coordinates.
        model.Part("Lamp", new Vector3(0, 3.8f, 0)).Glow(-1.2f, 3.8f, -1.2f, 2.4f, 1.8f, 2.4f, Colour.Hex(0xFF3020));
    }

    static void BuildCrate(ModelBuilder model, float size, Colour boards, Colour frame)
    {
        float half = size / 2;
        float edge = size / 8;
        // Four boards fill the crate from 0.3 up to 0.5 below the top. At size 16 they are 3.8
        // high and start at 0.3, 4.1, 7.9 and 11.7, with their faces 0.7 inside the frame.
        for (int i = 0; i < 4; i++)
            model.Centred(
                0.3f + i * (size - 0.8f) / 4,
                0.7f - half,
                size - 1.4f,
                (size - 0.8f) / 4,
                size - 1.4f,
                boards.Shaded(i % 2 == 0 ? 0.92f : 1)
            );
        // A side brings one corner post, so four turns give four posts and no doubles. At size 16
        // the posts are 2 thick, the rails fill the 12 between them, and the brace runs from (-6,
        // 2) to (6, 14).
        OnEachSide(
            model,
            side =>
                side.Box(-half, 0, half - edge, edge, size, edge, frame)
                    .Centred(0, half - edge, size - 2 * edge, edge, edge, frame)
                    .Centred(size - edge, half - edge, size - 2 * edge, edge, edge, frame)
                    .Rod(
                        new(edge - half, edge, half - edge * 0.6f),
                        new(half - edge, size - edge, half - edge * 0.6f),
                        edge * 0.9f,
                        frame.Shaded(1.12f)
                    )
        );
    }

    static void BuildFence(ModelBuilder model)
    {
        model.Centred(5, -1.5f, 32, 2, 1.5f, Paint.Shaded(0.8f)).Centred(13, -1.5f, 32, 2, 1.5f, Paint.Shaded(0.8f));
        for (int i = 0; i < 5; i++)
        {
            // Pickets start at -14.8, -8.4, -2, 4.4 and 10.8, with gaps of 2.4. The 1.2 left over
            // at either end makes the same gap where two fences meet.
            float left = -14.8f + i * 6.4f;
            model.Box(left, 0, 0, 4, 19, 1.2f, Paint).Box(left + 1, 19, 0, 2, 1.5f, 1.2f, Paint);
        }
    }

    static void BuildApple(ModelBuilder model)
    {
        var skin = Colour.Hex(0xE0302C);
        Drum(model, -2, 4, 6, skin);
        model
            .Centred(-3, -2, 4, 5.8f, 4, skin)
            .Centred(2.8f, -0.4f, 0.8f, 2, 0.8f, Timber)
            .Box(0.4f, 3.6f, -0.8f, 2.4f, 0.6f, 1.6f, Colour.Hex(0x5DB23C));
    }

    static void BuildArrow(ModelBuilder model) =>
        model
            .Centred(-0.6f, -30, 1.2f, 1.2f, 26, Plank)
            .Centred(-1.3f, -5, 2.6f, 2.6f, 3, Colour.Hex(0xB9C0C8))
            .Centred(-0.7f, -2, 1.4f, 1.4f, 2, Colour.Hex(0xE4E9EE))
            .Centred(-0.25f, -30.5f, 5, 0.5f, 6, Danger)
            .Centred(-2.5f, -30.5f, 0.5f, 5, 6, Paint);

    /// <summary>A square with its corners stepped off: as round as blocks get.</summary>
    static void Drum(ModelBuilder model, float bottom, float height, float width, Colour colour)
    {
        // Two crossed boxes share a height, one narrow across x and one across z. At width 14 the
        // narrow side is 9.24, which leaves a step of 2.38 at the corners.
        float flat = width * 0.66f;
        model
            .Centred(bottom, -width / 2, flat, height, width, colour)
            .Centred(bottom, -flat / 2, width, height, flat, colour);
    }

    /// <summary>
    /// Draw the side facing +z; it is run four times, turned about the y axis by 0, 90, 180 and 270
    /// degrees.
    /// </summary>
    static void OnEachSide(ModelBuilder model, Action<ModelBuilder> side)
    {
        for (int i = 0; i < 4; i++)
            model.Turned(new Vector3(0, 90 * i, 0), Vector3.Zero, side);
    }
}
