/*
 * Supplies the farm's materials and set pieces, from the barn and silo down to a single sheep.
 * Each method draws around the Site it is given, which fixes position and facing, and none of them
 * calls another. Where pieces are made of whole blocks, later calls replace earlier ones, so the
 * order counts in the barn and the apple tree. Smaller objects are boxes and trims measured in
 * fractions of a block, mostly balanced about 0.5, the middle of the site's block.
 */
namespace Tessera.Content;

public sealed partial class OrchardFarm
{
    /// <summary>
    /// Height at which one stands in the barn's hayloft; the boards themselves fill the course
    /// below, at Loft - 1.
    /// </summary>
    const int Loft = 5;

    /// <summary>
    /// Must stay above Pasture: static fields are initialised in the order they are written, and
    /// Pasture reads this one for both its top and its fringe.
    /// </summary>
    static readonly Texture Sward = Tiles.Flecked(0x97B544, 0xAAC352, 0x86A63C);
    static readonly Block Pasture = Blocks.Grass with { Top = Sward, Side = Tiles.Fringed(Sward, Blocks.Dirt.Side) };
    static readonly Block Stubble = new(Tags.Dirt, Tiles.Corrugated(0xD9B45A));
    static readonly Block Lavender = new(Tags.Dirt, Tiles.Stripes(0x9470C8, 0x6E8F4A));
    static readonly Block FallenLeaves = new(Tags.Dirt, Tiles.Flecked(0x93A63F, 0xE2962E, 0xC4572E, 0.16f));
    static readonly Block FieldStone = new(Tags.Stone, Tiles.Stones(0xC4B08A, 3));
    static readonly Block Thatch = new(Tags.Dirt, Tiles.Bark(0xC79B4A));
    static readonly Block Apples = new(Tags.Wood, Tiles.Stones(0xDC3A2C, 4));
    static readonly Block PumpkinSkin = new(Tags.Wood, Tiles.Corrugated(0xF08424));
    static readonly Block Wool = new(Tags.Dirt, Tiles.Flecked(0xF1ECDF, 0xFFFFFF, 0xDAD3C2, 0.3f));
    /// <summary>
    /// Only the side faces bear fruit; the rest is taken over from plain leaves.
    /// </summary>
    static readonly Block Fruiting = Blocks.Leaves with { Side = Tiles.Fruited(Blocks.Leaves.Side, 0xE0302C) };
    static readonly Block RussetLeaves = new(Tags.Dirt, Tiles.Foliage(0xC4572E, 0xDE7238, 0xA34426));

    /// <summary>Fourteen blocks by sixteen, with cart doors at both ends and a hayloft that looks out over the front.</summary>
    static void Barn(Site site)
    {
        const int Eaves = 8;
        var plot = site.Plot(14, 16);
        plot.Fill(Blocks.Planks, -1);
        plot.Walls(Blocks.RedPlanks, Eaves);
        // Replaces the lowest course of the red planks with a stone footing, so it has to follow
        // them.
        plot.Walls(FieldStone, 1);
        plot.Up(Eaves).GableRoof(Blocks.SlateRoof, Blocks.RedPlanks);
        plot.Grown(-1).Slab(Blocks.DarkPlanks, Eaves - 0.05f, 0.1f);
        foreach (var side in plot.Sides)
        {
            // Drawn at the start of each side, so the four sides give one white post to each
            // corner.
            side.Front.Trim(Blocks.WhitePlanks, -0.1f, 0, 0.5f, 0.6f, Eaves, 0.6f);
            side.Front.Trim(Blocks.WhitePlanks, 0.5f, Loft - 0.8f, 1, side.Width - 1, 0.4f, 0.08f);
        }
        foreach (var end in new[] { plot.Front, plot.Sides[2].Front })
        {
            // Four blocks from 5 leave 5 on either side of a wall 14 wide. The opening above
            // starts at Loft, so the course at 4 remains as a lintel.
            end.Clear(5, 0, 0, 4, 4);
            end.Clear(5, Loft, 0, 4, 3);
            end.Trim(Blocks.WhitePlanks, 4.6f, Eaves - 0.01f, 1, 4.8f, 0.4f, 0.08f);
            // The door leaves stand open against the wall, covering 2 to 5 and 9 to 12 on either
            // side of the opening. Their braces cross at depths of 1.1 and 1.12, which keeps the
            // two faces apart.
            foreach (int x in new[] { 2, 9 })
            {
                end.Trim(Blocks.DarkPlanks, x, 0, 1, 3, 4.1f, 0.12f);
                end.Beam(Blocks.WhitePlanks, new(x + 0.2f, 0.2f, 1.1f), new(x + 2.8f, 3.9f, 1.1f), 0.3f);
                end.Beam(Blocks.WhitePlanks, new(x + 2.8f, 0.2f, 1.12f), new(x + 0.2f, 3.9f, 1.12f), 0.3f);
            }
        }

        var corner = plot.Corner;
        // The loft covers only the last four rows, z 11 to 14, behind the front wall; the rest of
        // the barn is open to the roof.
        corner.Fill(Blocks.Planks, 1, Loft - 1, 11, 12, 1, 4);
        // The foot at z 1 leaves ten blocks to the loft's edge at z 11 for a climb of five.
        corner.At(2, 0, 1).Stairs(Blocks.DarkPlanks, Loft, width: 2);
        corner.Fill(Blocks.Hay, 11, 0, 2, 2, 2, 6);
        corner.Fill(Blocks.Hay, 10, 0, 3, 1, 1, 3);
        corner.Fill(Blocks.Hay, 1, Loft, 14, 3);
        corner.At(7, Loft + 1, 5).HangingLamp(drop: 4);
        corner.At(7, Loft + 2, 11).HangingLamp(drop: 3);
        corner.At(7, 1, 12).Light(Lamp.Warm.Shaded(0.4f));
    }

    static void Silo(Site site, int height)
    {
        // Starts two blocks down and adds them to the height, so the drum still ends at height,
        // where the dome sits with a slight overhang.
        site.Disc(Blocks.GreySheet, 3.3f, -2, height + 2);
        site.Disc(Blocks.RedSheet, 3.3f, height - 3);
        site.Up(height).Dome(Blocks.Red, 3.4f);
    }

    /// <summary>Only the frame and the roof; the panes are props.</summary>
    static void Greenhouse(Site site)
    {
        var plot = site.Plot(7, 7);
        plot.Fill(Blocks.Farmland, -1);
        foreach (var side in plot.Sides)
        {
            side.Front.Post(Blocks.White, 0.3f, 3);
            side.Front.Trim(Blocks.White, 0.35f, 3, 0.35f, 6, 0.25f, 0.3f);
            // Rises from the corner to the middle of the plot: 3.5 along the side and 3 inwards,
            // at height 5. The four rafters meet there only because the plot is 7 by 7.
            side.Front.Beam(Blocks.White, new(0.5f, 3.1f, 0.5f), new(3.5f, 5, -2.5f), 0.2f);
            side.Front.At(1, 0, -1).Sprig(Blocks.Poppies, 1.3f);
        }
    }

    static void AppleTree(Site site)
    {
        site.Post(Blocks.Log, 0.8f, 3);
        site.Fill(Blocks.Leaves, -2, 3, -1, 5, 2, 3);
        site.Fill(Blocks.Leaves, -1, 3, -2, 3, 2, 5);
        foreach (var way in Enum.GetValues<Facing>())
        {
            // Each side passes its own number to Chance, then gets one fruiting block high and one
            // low at opposite ends: with 1, these are x 1 at height 4 and x -1 at height 3. They
            // replace leaves, so the crown is filled first.
            int high = site.Chance((int)way) < 0.5f ? 1 : -1;
            site.Turned(way).Fill(Fruiting, high, 4, 2);
            site.Turned(way).Fill(Fruiting, -high, 3, 2);
        }
        site.Fill(Blocks.LightLeaves, -1, 5, -1, 3, 1, 3);
    }

    static void AppleBin(Site site)
    {
        site.Post(Blocks.Crate, 1.6f, 1.2f);
        site.Post(Apples, 1.3f, 0.2f, 1.2f, solid: false);
    }

    static void Beehive(Site site)
    {
        site.Post(Blocks.WhitePlanks, 1, 1.3f);
        site.Post(Blocks.Yellow, 1.25f, 0.2f, 1.3f);
        // Sits on the front face, which is at z 1 because the box is exactly one block wide.
        site.Trim(Blocks.Black, 0.25f, 0.3f, 1, 0.5f, 0.1f, 0.02f);
    }

    static void Pumpkin(Site site)
    {
        // The height and the stalk both follow from the width: a Chance of 0.5 gives 0.775 wide
        // and about 0.58 tall.
        float size = 0.6f + site.Chance() * 0.35f;
        site.Post(PumpkinSkin, size, size * 0.75f);
        site.Post(Blocks.Olive, 0.15f, 0.2f, size * 0.75f, solid: false);
    }

    /// <summary>Three blocks high; it follows the ground in lengths of four.</summary>
    static void Hedge(Site start, int length)
    {
        // Each length takes its own ground height, and a length of 10 is planted as 4, 4 and 2.
        for (int z = 0; z < length; z += 4)
        {
            var bush = start.At(0, z);
            // Two of the five courses are below ground, so a slope within one length does not open
            // a gap underneath.
            bush.Fill(Blocks.Leaves, 0, -2, 0, 1, 5, Math.Min(4, length - z));
        }
    }

    /// <summary>
    /// One straight box at the height of its start; unlike Hedge, it does not follow the ground.
    /// </summary>
    static void DryStoneWall(Site start, int length) => start.Box(FieldStone, 0.1f, 0, 0, 0.8f, 1.4f, length);

    /// <summary>A strip that the reaper has left: waist high, and walked through.</summary>
    static void StandingWheat(Site start, int length)
    {
        start.Trim(Blocks.Hay, 0, 0, 0, 3, 0.7f, length);
        // One sprig to a row, stepping across the three columns in turn, so the strip looks full
        // with a third of the plants.
        for (int z = 0; z < length; z++)
            start.At(z % 3, 0, z).Sprig(Blocks.Wheat, 1.5f);
    }

    static void Bales(Site site)
    {
        foreach (var (x, y) in new[] { (-1.1f, 0), (0.55f, 0), (-0.3f, 1.15f) })
        {
            // The box starts half a block below y, which sinks the lower bales into the ground and
            // the upper one between them. The terms in y shorten the upper bale by 0.115 at each
            // end, so its ends do not lie flush with those below.
            site.Box(Blocks.Hay, x, y - 0.5f, -0.5f + y / 10, 1.55f, 1.65f, 2 - y / 5);
            site.Trim(Blocks.Timber, x - 0.02f, y, 0.45f, 1.59f, 1.17f, 0.1f);
        }
    }

    static void HayCart(Site site)
    {
        site.Box(Blocks.DarkPlanks, -0.6f, 0.7f, -1.5f, 2.2f, 0.7f, 4);
        site.Box(Blocks.Hay, -0.45f, 1.4f, -1.35f, 1.9f, 1.1f, 3.7f);
        site.Box(Blocks.Timber, -0.8f, 0, -0.2f, 2.6f, 1.3f, 1.3f);
        site.Beam(Blocks.Timber, new(0.5f, 0.9f, 2.5f), new(0.5f, 0.1f, 4.3f), 0.2f);
    }

    static void Tractor(Site site)
    {
        site.Box(Blocks.Blue, -0.1f, 0.6f, -1.4f, 1.2f, 1.2f, 4);
        site.Trim(Blocks.GreySheet, 0.05f, 0.75f, 2.6f, 0.9f, 0.9f, 0.05f);
        site.Trim(Blocks.Black, 0.7f, 1.8f, 1.7f, 0.18f, 1.1f, 0.18f);
        site.Trim(Blocks.Black, 0.1f, 1.8f, -1.2f, 0.8f, 0.7f, 0.25f);
        site.Trim(Blocks.White, -0.4f, 3.3f, -1.5f, 1.8f, 0.15f, 2);
        // These are the left edges of the rear wheels, 0.7 wide, which puts them flush against a
        // body reaching from -0.1 to 1.1.
        foreach (float x in new[] { -0.8f, 1.1f })
        {
            site.Box(Blocks.Black, x, 0, -1.6f, 0.7f, 1.9f, 1.9f);
            site.Trim(Blocks.Yellow, x - 0.03f, 0.5f, -1.1f, 0.76f, 0.9f, 0.9f);
            site.Box(Blocks.Black, x + 0.15f, 0, 1.5f, 0.4f, 1, 1);
            site.Trim(Blocks.Yellow, x + 0.12f, 0.28f, 1.78f, 0.46f, 0.44f, 0.44f);
            // Here 0.15 is the midpoint of the two wheel edges, so the roof posts come out evenly
            // spaced about 0.5. They start on top of the wheels at 1.9 and end under the roof at
            // 3.3.
            site.Trim(Blocks.White, 0.45f + (x - 0.15f) * 0.75f, 1.9f, -1.4f, 0.1f, 1.4f, 0.1f);
        }
    }

    static void Scarecrow(Site site)
    {
        site.Post(Blocks.Timber, 0.2f, 3);
        site.Trim(Blocks.BlueAwning, 0.1f, 1.3f, 0.3f, 0.8f, 1, 0.4f);
        site.Trim(Blocks.Hay, -0.7f, 2, 0.37f, 2.4f, 0.26f, 0.26f);
        // Head, brim and crown are stacked by hand: 2.35 plus 0.55 is 2.9, and the brim's 0.1
        // brings the crown to 3.
        site.Post(PumpkinSkin, 0.65f, 0.55f, 2.35f, solid: false);
        site.Post(Thatch, 1.2f, 0.1f, 2.9f, solid: false);
        site.Post(Thatch, 0.55f, 0.35f, 3, solid: false);
    }

    static void Sheep(Site site)
    {
        site.Box(Wool, 0, 0.45f, -0.3f, 1, 0.85f, 1.5f);
        site.Trim(Blocks.Black, 0.27f, 0.85f, 1.2f, 0.46f, 0.5f, 0.5f);
        site.Trim(Blocks.Black, 0.05f, 1.15f, 1.25f, 0.9f, 0.12f, 0.14f);
        // The legs are 0.45 high, exactly where the body begins, so change both together.
        foreach (var (x, z) in new[] { (0.1f, -0.2f), (0.7f, -0.2f), (0.1f, 0.9f), (0.7f, 0.9f) })
            site.Trim(Blocks.Black, x, 0, z, 0.2f, 0.45f, 0.2f);
    }
}
