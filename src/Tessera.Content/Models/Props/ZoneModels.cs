/*
 * Draws the floor markers in blocks of a sixteenth of a unit, on a plate one block thick whose
 * middle is the origin. FirstAid is a single model of fixed size, while Embers and Spikes make a
 * new one at each call, for a width and depth in units. Those two share Tiled, which lays the
 * plate and runs their tile recipe once per half unit.
 */
namespace Tessera.Content;

/// <summary>What marks a patch of ground that heals or hurts. Each lies on its origin.</summary>
public static class ZoneModels
{
    /// <summary>
    /// In units, and tied by hand to the 32-block plate below: 32 / 16 = 2. Change them together.
    /// </summary>
    public const int FirstAidSize = 2;

    const int BlocksToAUnit = 16;

    static readonly Colour Iron = Colour.Hex(0x3C4048);
    static readonly Colour Health = Colour.Hex(0x4BE36A);

    public static Model FirstAid { get; } =
        new(
            1f / BlocksToAUnit,
            model =>
            {
                model.Centred(0, -16, 32, 1, 32, Iron).Centred(1, -14, 28, 0.6f, 28, Colour.Hex(0xF2F4F0));
                model.Glow(-10, 1.6f, -3, 20, 0.3f, 6, Health).Glow(-3, 1.6f, -10, 6, 0.3f, 20, Health);
                foreach (float x in new[] { -16, 13 })
                foreach (float z in new[] { -16, 13 })
                    model.Box(x, 1, z, 3, 5, 3, Iron).Glow(x + 0.5f, 6, z + 0.5f, 2, 2, 2, Health);
            }
        );

    /// <summary>
    /// The index stands in for chance, so a given size looks the same each time. Index 5 puts the
    /// glow at x = -1, z = -2.5 in the paler colour. Remainders keep both boxes within 4 blocks of
    /// the tile's middle, so none spills into the next tile.
    /// </summary>
    public static Model Embers(int width, int depth) =>
        Tiled(
            width,
            depth,
            Colour.Hex(0x2A2220),
            (tile, index) =>
                tile.Glow(
                        index % 3 - 3,
                        1,
                        index % 4 - 3.5f,
                        4,
                        0.6f,
                        3,
                        Colour.Hex(index % 2 == 0 ? 0xFF6A1A : 0xFFB62E)
                    )
                    .Box(index % 4 - 3.5f, 1, 1 - index % 3 * 2, 3, 2, 3, Colour.Hex(0x1C1818))
        );

    public static Model Spikes(int width, int depth) =>
        Tiled(
            width,
            depth,
            Iron,
            (tile, _) =>
                tile.Centred(1, -1.8f, 3.6f, 2.5f, 3.6f, Colour.Hex(0x7E868F))
                    .Centred(3.5f, -1.1f, 2.2f, 3, 2.2f, Colour.Hex(0xB9C0C8))
                    .Centred(6.5f, -0.5f, 1, 3, 1, Colour.Hex(0xD8342A))
        );

    /// <summary>A plate with something on it every half unit.</summary>
    static Model Tiled(int width, int depth, Colour plate, Action<ModelBuilder, int> tile) =>
        new(
            1f / BlocksToAUnit,
            model =>
            {
                const int Stride = BlocksToAUnit / 2;
                model.Centred(0, -depth * Stride, width * BlocksToAUnit, 1, depth * BlocksToAUnit, plate);
                // Tile middles are half a stride in from the plate's edge: a width of 2 gives x =
                // -12, -4, 4 and 12. Neighbouring indices differ by 7 or 5, both odd, so colours
                // picked by parity alternate like a chessboard.
                for (int x = 0; x < width * 2; x++)
                for (int z = 0; z < depth * 2; z++)
                    model.Moved(
                        new Vector3(x - width + 0.5f, 0, z - depth + 0.5f) * Stride,
                        each => tile(each, x * 7 + z * 5)
                    );
            }
        );
}
