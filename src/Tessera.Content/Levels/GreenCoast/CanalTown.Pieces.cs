/*
 * Builds the smaller pieces of the town, from bridges, water steps and boats to lanterns and a
 * fountain, and holds the stone blocks shared with the buildings and paving. Each method takes a
 * Site and measures along its local axes, with z running ahead and x across, so one piece serves
 * any facing. HumpBridge and Gondola build one end and repeat it from a turned site; that works
 * because their measures are symmetric about 0.5, the middle of the starting block.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class CanalTown
{
    static readonly Block Setts = new(Tags.Stone, Tiles.Bricks(0xBDB4AC, 0x9C938E, 8, 8));
    static readonly Block Chequers = new(Tags.Stone, Tiles.Bricks(0xD9A184, 0xEBDDC6, 16, 16));
    static readonly Block Kerb = new(Tags.Stone, Tiles.Panel(0xEAE4D6));
    static readonly Block QuayWall = Blocks.Brick;

    /// <summary>Twelve blocks long, over a canal of eight. It is high enough to swim under.</summary>
    static void HumpBridge(Site start)
    {
        // The flat crown covers z = 4 to 7 with its top at 2, where the stairs from both ends
        // arrive. With a canal of eight, two blocks at each end rest on land.
        start.Fill(Kerb, -2, 1, 4, 5, 1, 4);
        foreach (var end in new[] { start, start.At(0, 0, 11, South) })
        {
            end.Stairs(Kerb, rise: 2, width: 5);
            foreach (float x in new[] { -2.3f, 2.9f })
            {
                // Each half of the parapet covers z = 1 to 6, so the two meet at the middle of the
                // twelve. Its lower edge rises from -2.5 to 0.8 towards the crown, which draws the
                // arch.
                end.Box(QuayWall, x, -2.5f, 1, 0.4f, 4.1f, 1.5f);
                end.Box(QuayWall, x, -0.4f, 2.5f, 0.4f, 2.8f, 1.5f);
                end.Box(QuayWall, x, 0.8f, 4, 0.4f, 2.2f, 2);
            }
        }
    }

    /// <summary>Planks and two ropes, from roof to roof.</summary>
    static void Footbridge(Site start, int length)
    {
        // The planks end 0.02 above the start's floor, so they do not lie in one plane with a roof
        // they touch.
        start.Box(Blocks.Planks, -1, -0.25f, 0, 3, 0.27f, length);
        foreach (float x in new[] { -1, 1.85f })
        {
            start.Trim(Blocks.White, x + 0.03f, 1, 0, 0.09f, 0.09f, length);
            start.Screen(x, 0, 0, 0.15f, 1.15f, length);
            // Taking off the post's own 0.15 keeps the last one inside the span: for a length of 7
            // they stand at 0, 2.28, 4.57 and 6.85.
            for (int post = 0; post <= 3; post++)
                start.Trim(Blocks.Timber, x, 0, (length - 0.15f) * post / 3, 0.15f, 1.2f, 0.15f);
        }
    }

    /// <summary>Stand it on the quay's edge, facing the water.</summary>
    static void WaterSteps(Site edge, int width)
    {
        const int Drop = 4;
        // Removing the quay's top block makes room for the first step. The division drops the
        // half, so an odd width is centred: 5 runs from -2 to 2.
        edge.Clear(-width / 2, -1, 0, width);
        // Each step is a column up from the sea bed, with tops at -1, -2, -3 and -4. The sea bed
        // has to lie below -4, or the last column would have no height.
        for (int step = 0; step < Drop; step++)
            edge.Fill(Kerb, -width / 2, Terrain.SeaBed, step, width, -Terrain.SeaBed - 1 - step);
    }

    static void DrawbridgeLeaf(Site edge)
    {
        // The leaf's tip at (0.5, 5.6, 3.2) is also where the black beams below end, so both have
        // to change together.
        edge.Slope(Blocks.Planks, Tags.Wood, new(0.5f, 0, 1), new(0.5f, 5.6f, 3.2f), width: 4);
        edge.Box(Blocks.WhitePlanks, -2.2f, 6.5f, -0.3f, 5.4f, 0.6f, 0.6f);
        foreach (int x in new[] { -2, 2 })
        {
            var side = edge.At(x, 0, 0);
            side.Box(Blocks.WhitePlanks, 0.25f, 0, -0.25f, 0.5f, 6.5f, 0.5f);
            side.Beam(Blocks.WhitePlanks, new(0.5f, 5, -2), new(0.5f, 10, 2), 0.4f);
            side.Beam(Blocks.Black, new(0.5f, 10, 2), new(0.5f, 5.6f, 3.2f), 0.1f);
        }
    }

    static void Gondola(Site site, Block cushions)
    {
        site.Box(Blocks.Black, -0.25f, -0.5f, -2, 1.5f, 0.7f, 5);
        site.Trim(cushions, -0.05f, 0.2f, -0.8f, 1.1f, 0.25f, 2.2f);
        // Turning about the middle of the block puts the second end at z = -2, where the hull
        // stops.
        foreach (var end in new[] { site, site.Turned(South) })
        {
            end.Trim(Blocks.Black, 0.1f, -0.2f, 3, 0.8f, 0.7f, 0.9f);
            end.Trim(Blocks.Gold, 0.4f, 0.3f, 3.7f, 0.2f, 1.1f, 0.45f);
        }
    }

    static void MooringPole(Site site)
    {
        // The pole runs from 5 below the site to 4 above, which is where the gold knob sits.
        site.Post(Blocks.RedAwning, 0.35f, 9, -5, solid: false);
        site.Post(Blocks.Gold, 0.5f, 0.3f, 4, solid: false);
    }

    /// <summary>A line of floats, which shows a swimmer where the field ends.</summary>
    static void Boom(Site start, int length)
    {
        start.Trim(Blocks.White, 0.4f, -0.2f, 0, 0.2f, 0.15f, length);
        // Floats stand at 1, 6, 11 and so on, short of the end: a length of 28 gets six.
        for (int z = 1; z < length; z += 5)
            start.At(0, 0, z).Post(Blocks.Red, 0.8f, 0.9f, -0.4f, solid: false);
    }

    static void Lantern(Site site)
    {
        site.Post(Blocks.Black, 0.2f, 3.4f);
        // The lamp fills the gap from 3.4 to 4 between the pole and its cap.
        site.Post(Blocks.WarmLamp, 0.5f, 0.6f, 3.4f, solid: false);
        site.Post(Blocks.Black, 0.7f, 0.15f, 4, solid: false);
    }

    static void Bunting(Site start, int length)
    {
        Block[] cloths = [Blocks.Red, Blocks.White, Blocks.Yellow];
        start.Trim(Blocks.Black, 0.47f, 0.7f, 0, 0.06f, 0.06f, length);
        // Each cloth has no thickness and is 0.55 long in a block of 1, which leaves gaps along
        // the line.
        for (int z = 0; z < length; z++)
            start.Trim(cloths[z % cloths.Length], 0.5f, 0.05f, z + 0.2f, 0, 0.65f, 0.55f);
    }

    static void Fountain(Site site)
    {
        // The rim is 1 high and the Mosaic inside it 0.7, so the basin looks filled to just below
        // its edge.
        site.Plot(5, 5).Walls(Kerb, 1);
        site.Post(Blocks.Mosaic, 3, 0.7f);
        site.Post(Kerb, 0.8f, 2.4f);
        site.Post(Kerb, 2.2f, 0.35f, 2.4f);
        site.Post(Blocks.Gold, 0.6f, 1.2f, 2.75f);
    }
}
