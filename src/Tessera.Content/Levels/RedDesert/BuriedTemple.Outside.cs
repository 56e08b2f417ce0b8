/*
 * Dresses the temple's surroundings with a stepped pyramid, the great front wall with its two
 * guardians, and a dig camp. Each method works from the site it is given, and paired pieces are
 * placed by a loop over -1 and 1 that mirrors them. Later fills replace blocks of earlier ones, so
 * large masses come first and their bands and ornaments after.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class BuriedTemple
{
    static void Pyramid(Site foot)
    {
        var top = foot.Pyramid(Blocks.Sandstone, size: 43, terraces: 9);
        top.Plot(7, 7).Fill(Blocks.Mosaic);
        top.Plot(5, 5).Up(1).PyramidRoof(Sunstone);
        top.Light(Lamp.Warm, 14, y: 3, z: -5);
        // A mosaic strip up the front. The base is 43 wide, so its edge is at -21, and each
        // terrace is two blocks higher and two further in; the ninth piece is at height 16 and z
        // -5.
        for (int terrace = 0; terrace < 9; terrace++)
            foot.Fill(Blocks.Mosaic, -2, terrace * 2, -21 + terrace * 2, 5, 2, 2);
    }

    static void Facade(Site door)
    {
        door.Fill(Blocks.TempleStone, -22, 0, -2, 45, Sands + 1, 3);
        door.Fill(Blocks.Carving, -22, Sands - 2, 0, 45);
        door.Fill(Blocks.Mosaic, -22, Sands - 1, 0, 45);
        // Two deep, so it replaces the front of the wall's top course and juts out one block
        // beyond it.
        door.Fill(Blocks.Sandstone, -22, Sands, 0, 45, 1, 2);
        door.Fill(Blocks.Carving, -4, 0, 1, 9, 8);
        door.Box(Blocks.Gold, -4.5f, 8, 1, 10, 0.7f, 1.4f);
        door.Trim(Sunstone, -0.5f, 9, 1, 2, 2, 0.3f);
        foreach (int side in new[] { -1, 1 })
        {
            Colossus(door.At(side * 9, 0, 1));
            door.At(side * 17, 0, 2).Column(Blocks.Sandstone, Sands, Blocks.Mosaic);
            foreach (int z in new[] { 5, 13, 21 })
                door.At(side * 4, 0, z).Brazier();
        }
    }

    /// <summary>A seated guardian with a jackal's head, with its back to the wall behind the site.</summary>
    static void Colossus(Site seat)
    {
        seat.Fill(Blocks.Carving, -3, 0, 0, 7, 1, 6);
        seat.Fill(Blocks.TempleStone, -3, 1, 0, 7, 3, 3);
        seat.Box(Basalt, -1.4f, 4, 0, 3.8f, 5.5f, 2.4f);
        // Ornaments are about 0.1 larger than the body they wrap, or they would be hidden inside
        // it.
        seat.Trim(Blocks.Gold, -1.5f, 4.6f, 0, 4, 0.9f, 2.5f);
        seat.Trim(Blocks.Mosaic, -1.1f, 8, 0, 3.2f, 1.6f, 2.6f);
        seat.Box(Basalt, -0.8f, 9.6f, 0.2f, 2.6f, 2.6f, 2.6f);
        seat.Trim(Basalt, -0.1f, 9.8f, 2.8f, 1.2f, 1.1f, 1.8f);
        seat.Trim(Blocks.Gold, -1.6f, 9.5f, 0, 4.2f, 2.4f, 1.5f);
        foreach (int side in new[] { -1, 1 })
        {
            // Mirrors a part about x 0.5, the middle of the seat, by placing its centre rather
            // than its edge. Outward 1 and width 1.4 give 0.8 to 2.2 on one side and -1.2 to 0.2
            // on the other.
            void Limb(Block block, float outward, float y, float z, float width, float height, float depth) =>
                seat.Box(block, 0.5f + side * outward - width / 2, y, z, width, height, depth);
            Limb(Basalt, 1, 1, 3.2f, 1.4f, 3, 1.5f);
            Limb(Basalt, 1, 1, 4.7f, 1.4f, 0.7f, 1);
            Limb(Blocks.White, 1, 4, 2.4f, 1.7f, 1.2f, 2.4f);
            Limb(Basalt, 2.5f, 6.2f, 0.5f, 1.2f, 3.1f, 1.3f);
            Limb(Basalt, 2.4f, 5.2f, 0.5f, 1.2f, 1, 3.8f);
            Limb(Basalt, 0.9f, 12.2f, 1.2f, 0.7f, 2, 0.8f);
            Limb(Turquoise, 0.75f, 11.1f, 2.8f, 0.6f, 0.45f, 0.1f);
        }
        seat.Light(Lamp.Fire.Shaded(0.8f), 12, y: 6, z: 7);
    }

    static void Dig(Site level)
    {
        level.At(-17, -50, East).Tent(Blocks.WhitePlanks);
        level.At(-11, -44).LampPost();
        level.At(-17, -42).CratePile();
        level.At(16, -50).Lorry(Blocks.Yellow);
        level.At(8, -35, South).Sandbags();
        level.At(-9, -36).Column(Blocks.Sandstone, 4, Blocks.Carving);
        level.Box(Blocks.Sandstone, -17, 0, -35, 6, 1.2f, 1.2f);
        level.At(10, -40).Pallet(Blocks.Gold);
        foreach (var (x, z) in new[] { (-20, -37), (20, -38), (19, -42) })
            level.At(x, z).Palm();

        // The three parts stack, each starting where the one below ends: the base reaches 1.5, the
        // shaft 11.5 and the glowing cap 12.4.
        var obelisk = level.At(14, -33);
        obelisk.Post(Blocks.TempleStone, 3, 1.5f);
        obelisk.Post(Blocks.Carving, 1.8f, 10, 1.5f);
        obelisk.Post(Sunstone, 1.1f, 0.9f, 11.5f, solid: false);
        level.Scatter(-22, -56, 45, 28, spacing: 5, spot => spot.Sprig(Blocks.DryTuft));
    }
}
