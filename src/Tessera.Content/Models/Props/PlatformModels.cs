/*
 * Writes block recipes for a lever, a square deck and a pair of guide rails; each recipe runs only
 * when its model's parts are first read. The lever is one shared model, while each call for a deck
 * or rails makes a new one, so callers should keep the result to share its meshes.
 */
namespace Tessera.Content;

/// <summary>Decks that move, and the lever that calls one. Whatever moves wears warning stripes.</summary>
public static class PlatformModels
{
    /// <summary>
    /// In world units: 4 blocks, from the tiles' top at 0 to the iron base's foot at -4. The lamp
    /// underneath hangs lower, to -6.
    /// </summary>
    public const float DeckThickness = 0.5f;
    public const string Handle = "Handle";

    const int BlocksToAUnit = 8;

    static readonly Colour Plate = Colour.Hex(0x9AA5B0);
    static readonly Colour Iron = Colour.Hex(0x33373E);
    static readonly Colour Warning = Colour.Hex(0xFFCB2E);

    /// <summary>A post with a handle that ends in a target, since it is worked by shooting it.</summary>
    public static Model Lever { get; } =
        new(
            1 / 16f,
            model =>
                model
                    .Centred(0, -6, 12, 3, 12, Iron)
                    .Centred(3, -4, 8, 9, 8, Plate)
                    .Centred(8, -4.3f, 8.6f, 2, 8.6f, Warning)
                    .Part(Handle, new Vector3(0, 11, 0))
                    .Centred(11, -1, 2, 12, 2, Iron)
                    .Centred(22, -1.5f, 12, 12, 3, Colour.Hex(0xD8342A))
                    .Centred(24, -1.8f, 8, 8, 3.6f, Colour.White)
                    .Glow(-2, 26, -2.1f, 4, 4, 4.2f, Colour.Hex(0xFF4030))
        );

    /// <summary>A square deck whose top is at the origin.</summary>
    public static Model Deck(int size) =>
        new(
            1f / BlocksToAUnit,
            model =>
            {
                float half = size * BlocksToAUnit / 2f;
                model.Centred(-4, 2 - half, 2 * half - 4, 3.7f, 2 * half - 4, Iron);
                // The base is inset 2 blocks a side, so size 2 gives 12 / 2 = 6 blocks a tile, of
                // which 0.4 is left as a gap.
                float tile = (2 * half - 4) / size;
                for (int x = 0; x < size; x++)
                for (int z = 0; z < size; z++)
                    model.Box(
                        2.2f - half + x * tile,
                        -0.3f,
                        2.2f - half + z * tile,
                        tile - 0.4f,
                        0.3f,
                        tile - 0.4f,
                        Plate.Shaded((x + z) % 2 == 0 ? 1 : 0.9f)
                    );
                for (int side = 0; side < 4; side++)
                    model.Turned(new Vector3(0, 90 * side, 0), Vector3.Zero, edge => AddStripes(edge, half));
                model.Centred(-5.5f, -4, 8, 1.5f, 8, Iron).Glow(-3, -6, -3, 6, 0.5f, 6, Colour.Hex(0x7FE3FF));
            }
        );

    /// <summary>The two guide rails behind a lift that rises from the origin.</summary>
    public static Model Rails(int size, float height) =>
        new(
            1f / BlocksToAUnit,
            model =>
            {
                float half = size * BlocksToAUnit / 2f;
                // Each rail stands just outside the deck's edge and ends 8 blocks, one unit, above
                // the deck's top at full height.
                model.Pair(half, -4, half - 3, 2, height * BlocksToAUnit + 12, 3, Iron);
                model.Pair(half - 0.3f, height * BlocksToAUnit + 8, half - 3.3f, 2.6f, 2, 3.6f, Warning);
            }
        );

    static void AddStripes(ModelBuilder edge, float half)
    {
        // Stops 2 blocks short of the corner, which the neighbouring side's strip fills when
        // turned. With half = 8, stripes start at -8, -4, 0 and 4, and the last is cut to 2
        // blocks.
        for (float x = -half; x < half - 2; x += 4)
            edge.Box(x, -3, half - 2, MathF.Min(4, half - 2 - x), 3, 2, (x + half) % 8 == 0 ? Warning : Iron);
    }
}
