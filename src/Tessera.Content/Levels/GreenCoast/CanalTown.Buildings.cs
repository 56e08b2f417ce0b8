/*
 * Raises the town's houses, bell tower, guildhall and loggia out of blocks. A building on a lot
 * works from a Plot, which Lot turns so that its Front looks the way the caller asks; Terrace cuts
 * its own lots and hands them to TownHouse. TownHouse and FlatRoofed both begin with Storeys,
 * which fills the walls and hangs a Casement at each window, and then add their own roof. Later
 * fills replace parts of earlier ones, so the order within a method matters.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class CanalTown
{
    /// <summary>
    /// Serves as width, depth and spacing of the terrace houses, so that their walls meet.
    /// </summary>
    const int Frontage = 8;

    static readonly Block Mint = new(Tags.Stone, Tiles.Plain(0x9FD6B4));
    static readonly Block Coral = new(Tags.Stone, Tiles.Plain(0xE8795E));

    /// <summary>The ground given by its south-west corner, with its front on any side.</summary>
    static Plot Lot(Site level, int x, int z, int width, int depth, Facing front) =>
        new Plot(level.At(x, 0, z), width, depth).Sides[(int)front];

    /// <summary>Houses wall to wall, eastwards or northwards from a corner, no two neighbours of one colour.</summary>
    static void Terrace(Site corner, Facing front, int houses)
    {
        Block[] paints = [Blocks.PinkPlaster, Blocks.BluePlaster, Blocks.YellowPlaster, Coral, Mint];
        // Chance picks where in the list the row starts and each house takes the next paint, which
        // keeps neighbours apart. With first = 3 the row begins Coral with 3 storeys, Mint with 2,
        // PinkPlaster with 3.
        int first = (int)(corner.Chance() * paints.Length);
        for (int house = 0; house < houses; house++)
        {
            // Houses that look north or south stand side by side along x, the others along z. The
            // corner is the lowest x and z of the row in both cases.
            var (x, z) = front is North or South ? (house * Frontage, 0) : (0, house * Frontage);
            var lot = Lot(corner, x, z, Frontage, Frontage, front);
            TownHouse(lot, paints[(first + house) % paints.Length], storeys: 2 + (first + house) % 2);
        }
    }

    /// <summary>A narrow house with a crow-stepped gable, in few enough faces to build a town of.</summary>
    static void TownHouse(Plot lot, Block paint, int storeys)
    {
        int height = storeys * Buildings.Storey;
        Storeys(lot, paint, storeys);
        // Each step is one block higher and two narrower, so a lot 8 wide gets rows of 8, 6, 4 and
        // 2. The roof row runs the full depth first, then paint replaces its front two blocks to
        // make the gable.
        for (int step = 0; step < lot.Width / 2; step++)
        {
            int width = lot.Width - step * 2;
            lot.Corner.Fill(Blocks.RedRoof, step, height + step, 0, width, 1, lot.Depth);
            lot.Front.Fill(paint, step, height + step, 0, width, 2);
            lot.Front.Trim(Kerb, step - 0.15f, height + step + 1.8f, -0.1f, width + 0.3f, 0.25f, 1.2f);
        }
        lot.Front.Trim(Blocks.Window, lot.Width / 2f - 0.55f, height + 0.3f, 1.06f, 1.1f, 1.3f, 0);
    }

    /// <summary>The kerb is low enough to step over from a ladder, and leaves an archer a view of the street.</summary>
    static void FlatRoofed(Plot lot, Block paint)
    {
        // This is integer division, so Roof has to be a whole number of storeys. With a remainder
        // the walls would end below the roof laid at Roof - 1.
        Storeys(lot, paint, Roof / Buildings.Storey);
        lot.Fill(Kerb, Roof - 1);
        // The Chequers replace all but the outermost ring of the Kerb layer. Its top is at Roof,
        // the floor that archers, ladders and footbridges count on.
        lot.Grown(-1).Fill(Chequers, Roof - 1);
        // The parapet leaves the middle of each side open: 2.5 to 6.5 on a side 9 wide, which lets
        // a footbridge 3 wide land there.
        foreach (var side in lot.Sides)
        {
            side.Front.Box(paint, 0, Roof, 0.5f, 2.5f, 0.7f, 0.5f);
            // This piece stops half a block short of the corner, because the first piece of the
            // adjoining side fills it.
            side.Front.Box(paint, side.Width - 2.5f, Roof, 0.5f, 2, 0.7f, 0.5f);
        }
        lot.Corner.At(1, Roof, 1).Post(QuayWall, 1.2f, 2.4f);
    }

    /// <summary>
    /// The door, 1.8 wide from 1.1, is centred on x = 2, so the front's ground floor has a window
    /// at the far end only. The other sides have none at street level. Index 0 of Sides is taken to
    /// be the front, and it alone gets shutters.
    /// </summary>
    static void Storeys(Plot lot, Block paint, int storeys)
    {
        lot.Fill(paint, 0, storeys * Buildings.Storey);
        lot.Fill(Kerb);
        lot.Front.Trim(Blocks.Door, 1.1f, 0, 1, 1.8f, 2.9f, 0.1f);
        foreach (var (index, side) in lot.Sides.Index())
            for (int storey = 0; storey < storeys; storey++)
                foreach (float x in new[] { 2, side.Width - 2f })
                    if (storey > 0 || (index == 0 && x > 2))
                        Casement(side.Front.Up(storey * Buildings.Storey), x, shuttered: index == 0);
    }

    /// <summary>
    /// The middle of the window is x, and the wall's face is at z = 1. The shutters are a single
    /// sheet at 1.04, 2.2 wide; the window in front of it at 1.08 is 1.2 wide and leaves 0.5
    /// showing on either side.
    /// </summary>
    static void Casement(Site wall, float x, bool shuttered)
    {
        wall.Trim(Blocks.Window, x - 0.6f, 1, 1.08f, 1.2f, 1.8f, 0);
        if (!shuttered)
            return;
        wall.Trim(Blocks.GreenRoof, x - 1.1f, 1, 1.04f, 2.2f, 1.8f, 0);
        // The number given to Chance changes with column and storey, so the flower boxes are drawn
        // window by window.
        if (wall.Chance((int)x + wall.Cell.Y) < 0.4f)
            wall.Trim(Blocks.Blossom, x - 0.75f, 0.7f, 1, 1.5f, 0.45f, 0.4f);
    }

    /// <summary>
    /// The shaft is filled up to Belfry. Above it the corner posts, one from each side, reach the
    /// upper slab at Belfry + 4 and leave the bell in view between them.
    /// </summary>
    static void BellTower(Site site)
    {
        const int Belfry = 21;
        var plot = site.Plot(7, 7);
        plot.Fill(QuayWall, 0, Belfry);
        plot.Fill(Kerb, 0, 2);
        plot.Slab(Kerb, Belfry, 0.6f, 0.5f);
        plot.Slab(Kerb, Belfry + 4, 1, 0.5f);
        plot.Front.Trim(Blocks.Door, 2.5f, 0, 1, 2, 3.2f, 0.1f);
        foreach (var side in plot.Sides)
        {
            var wall = side.Front;
            wall.Post(Kerb, 1.3f, Belfry + 4);
            wall.Trim(Blocks.Gold, 1.6f, 15.6f, 1, 3.8f, 3.8f, 0.1f);
            wall.Trim(Blocks.White, 1.9f, 15.9f, 1.1f, 3.2f, 3.2f, 0.1f);
            // Both hands start from (3.5, 17.5), the middle of the dial and of a wall 7 wide. Each
            // layer of the clock stands 0.1 further out than the one behind it.
            wall.Trim(Blocks.Black, 3.38f, 17.38f, 1.2f, 0.24f, 1.5f, 0.1f);
            wall.Trim(Blocks.Black, 3.62f, 17.38f, 1.2f, 0.9f, 0.24f, 0.1f);
            for (int y = 6; y < 14; y += 4)
                wall.Trim(Blocks.Black, 3.2f, y, 1.05f, 0.6f, 2, 0);
        }
        site.Post(Blocks.Gold, 2.4f, 0.6f, Belfry + 1.4f);
        site.Post(Blocks.Gold, 1.7f, 2, Belfry + 2);
        // Six tiers shrink from 6.6 to 0.85 wide; a seventh would have a negative width. The last
        // ends at Belfry + 13.4, so the flag set at Belfry + 13 is rooted in it.
        for (int tier = 0; tier < 6; tier++)
            site.Post(Blocks.GreenRoof, 6.6f - tier * 1.15f, 1.4f, Belfry + 5 + tier * 1.4f);
        site.Up(Belfry + 13).Flag(Blocks.Red, 3.5f);
    }

    /// <summary>
    /// The columns at 0, 5, 10 and 15 and the windows centred between them are fixed numbers that
    /// fit a lot 16 wide. The door and the drum follow the lot's size.
    /// </summary>
    static void Guildhall(Plot lot)
    {
        lot.Fill(Blocks.Plaster, 0, 10);
        lot.Slab(Kerb, 10, 0.6f, 0.5f);
        var drum = lot.Corner.At(lot.Width / 2, 10, lot.Depth / 2);
        drum.Disc(Blocks.Plaster, 5.5f, 0, 3);
        drum.Up(3).Dome(Blocks.GreenRoof, 5.6f);
        drum.Post(Blocks.Gold, 0.8f, 2.2f, 9);
        lot.Front.Trim(Blocks.Door, lot.Width / 2f - 1.5f, 0, 1, 3, 4.5f, 0.1f);
        foreach (int x in new[] { 0, 5, 10, 15 })
            lot.Front.At(x, 0, 1).Column(Blocks.PinkPlaster, 10, Kerb);
        foreach (int x in new[] { 3, 8, 13 })
            lot.Front.Trim(Blocks.Window, x - 1, 5.5f, 1.06f, 2, 3, 0);
    }

    /// <summary>An open arcade under a roof terrace.</summary>
    static void Loggia(Plot lot)
    {
        // The mass is filled first and the archways are cut through it. Being 4 high, they leave
        // the Kerb layer at LoggiaRoof - 1 as the ceiling and terrace floor.
        lot.Fill(Blocks.YellowPlaster, 0, LoggiaRoof - 1);
        lot.Fill(Kerb, LoggiaRoof - 1);
        for (int x = 3; x < lot.Width - 1; x += 5)
            lot.Corner.At(x, 0, 2).Archway(4, 4, lot.Depth - 2);
        lot.Corner.At(0, 0, 7, East).Archway(3, 4, lot.Width);
        lot.Corner.At(lot.Width / 2, 2, 4).Light(Lamp.Warm.Shaded(0.5f), 12);
        lot.Corner.At(5, LoggiaRoof, 3).Stall(Blocks.RedAwning);
    }
}
