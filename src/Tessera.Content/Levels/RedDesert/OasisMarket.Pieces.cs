/*
 * Builds the furnishings of a desert market out of boxes, posts and thin trims. Each method works
 * in the frame of the Site it is given: x runs across, y up and z ahead in the direction the site
 * faces, with 0.5 as the middle of the site's own cell. Nothing is returned or remembered, so the
 * caller must pick a site that suits the piece, such as one beside a wall or on a roof. Layers
 * that lie on each other differ by a few hundredths, so that their faces don't share a plane.
 */
namespace Tessera.Content;

public sealed partial class OasisMarket
{
    static readonly Block Paving = new(Tags.Stone, Tiles.Stones(0xD8B78A, 2, gaps: 0.84f));
    static readonly Block Clay = new(Tags.Stone, Tiles.Plain(0xD08A58, 0.04f)) { Mottle = 0.05f };
    static readonly Block Glaze = new(Tags.Stone, Tiles.Shingles(0x22B2B8));
    static readonly Block Hide = new(Tags.Dirt, Tiles.Plain(0xB07C42, 0.05f));
    static readonly Block Teal = Cloth(0x1E9C9C);
    static readonly Block Plum = Cloth(0xA8356E);
    static readonly Block Saffron = Cloth(0xF59A1E);

    static Block Cloth(int rgb) => new(Tags.Dirt, Tiles.Plain(rgb, 0.05f));

    /// <summary>
    /// An open house gets no shutters, so the shutters argument has no effect when open is true.
    /// </summary>
    static void Home(Site site, Block wall, Block shutters, int width, int depth, int storeys = 1, bool open = false) =>
        site.House(
            HouseStyle.Adobe with
            {
                Wall = wall,
                Shutters = open ? null : shutters,
            },
            width,
            depth,
            storeys,
            open
        );

    /// <summary>A dome with finer steps than whole blocks allow, and a spike.</summary>
    static void Cupola(Site site, float radius, Block tiles)
    {
        // The dome is 1.2 radii tall whatever its size: a radius of 2.6 gives five courses of
        // 0.624, or 3.12 in all.
        const int Courses = 5;
        float rise = radius * 1.2f / Courses;
        for (int course = 0; course < Courses; course++)
        {
            // Follows a circle's outline, from 0.99 of the radius at the first course to 0.39 at
            // the last. The 0.6 keeps the fraction at or below 0.92, so the root stays above zero
            // and the top course has some width.
            float wide = radius * MathF.Sqrt(1 - MathF.Pow((course + 0.6f) / Courses, 2));
            float narrow = wide * 0.66f;
            // Two crossed boxes round off the corners of each course; the second is 0.02 lower so
            // that their tops don't coincide.
            site.Box(tiles, 0.5f - wide, course * rise, 0.5f - narrow, wide * 2, rise, narrow * 2);
            site.Box(tiles, 0.5f - narrow, course * rise, 0.5f - wide, narrow * 2, rise - 0.02f, wide * 2);
        }
        site.Post(Blocks.Gold, 0.25f, 1.1f, Courses * rise, solid: false);
    }

    static void WindTower(Site site)
    {
        site.Post(Clay, 2.4f, 5);
        site.Post(Blocks.Plaster, 2.9f, 0.4f, 5);
        // Each bar runs right through the 2.4 wide shaft and sticks out 0.03 at both ends, so one
        // bar shows as a slot on two opposite faces.
        foreach (float across in new[] { -0.3f, 0.8f })
        {
            site.Trim(Blocks.Black, across, 2.8f, -0.73f, 0.5f, 1.7f, 2.46f);
            site.Trim(Blocks.Black, -0.73f, 2.8f, across, 2.46f, 1.7f, 0.5f);
        }
    }

    /// <summary>A sagging cloth, slung over an alley at the height of the eaves.</summary>
    static void Canopy(Site site, Block cloth, int width, int depth)
    {
        var corner = site.Plot(width, depth).Corner;
        // A quarter, a half and a quarter of the width, with the middle hung 0.12 lower, its own
        // thickness, so that the strips meet edge to edge. The float divisors matter: a width of 6
        // gives 1.5, 3 and 1.5.
        corner.Trim(cloth, 0, 3.55f, 0, width / 4f, 0.12f, depth);
        corner.Trim(cloth, width / 4f, 3.43f, 0, width / 2f, 0.12f, depth);
        corner.Trim(cloth, width * 0.75f, 3.55f, 0, width / 4f, 0.12f, depth);
    }

    static void Bunting(Site start, int length)
    {
        Block[] colours = [Plum, Saffron, Teal, Blocks.White];
        start.Trim(Blocks.Black, 0.48f, 0.5f, 0, 0.04f, 0.04f, length);
        // Starts at 1, so a length of 16 carries 15 flags, the first of them Saffron.
        for (int flag = 1; flag < length; flag++)
            start.Trim(colours[flag % colours.Length], 0.5f, -0.1f, flag, 0, 0.6f, 0.55f);
    }

    /// <summary>Rests on the parapets at both ends.</summary>
    static void Plank(Site start, int length) => start.Box(Blocks.Planks, -0.5f, 0.45f, 0, 2, 0.2f, length);

    /// <summary>On a buttress that tops the parapet.</summary>
    static void RoofLadder(Site besideWall, int height)
    {
        // The site must touch the wall and face it. The ladder goes one cell behind, on the
        // buttress's outer side, so that cell has to be free as well.
        besideWall.Fill(Blocks.Sandstone, 0, 0, 0, height: height + 1);
        besideWall.At(0, 0, -1).Ladder(height + 1);
    }

    static void Rug(Site site, Block colour)
    {
        // The upper sheet is inset by 0.25 all round, which leaves the Saffron one showing as a
        // border.
        site.Trim(Saffron, -0.7f, 0.03f, -1.2f, 2.4f, 0, 3.4f);
        site.Trim(colour, -0.45f, 0.06f, -0.95f, 1.9f, 0, 2.9f);
    }

    /// <summary>A rug for sale, hung on the wall behind the site.</summary>
    static void Drape(Site site)
    {
        // Each layer begins where the one beneath ends, at 0, 0.06 and 0.09, and is smaller, so
        // all three show as nested frames.
        site.Trim(site.Pick(Plum, Teal, Blocks.Red), -0.5f, 0.7f, 0, 2, 2.7f, 0.06f);
        site.Trim(Saffron, -0.2f, 1.1f, 0.06f, 1.4f, 1.9f, 0.03f);
        site.Trim(Blocks.Mosaic, 0.1f, 1.5f, 0.09f, 0.8f, 1.1f, 0.03f);
    }

    static void Jars(Site site)
    {
        // Picked once, so that the jar and its neck match.
        var glaze = site.Pick(Clay, Teal, Blocks.Blue);
        site.Post(glaze, 0.9f, 0.9f);
        site.Post(glaze, 0.45f, 0.35f, 0.9f, solid: false);
        site.Trim(Clay, 1, 0, 0.3f, 0.5f, 0.6f, 0.5f);
    }

    /// <summary>Kneeling, under a saddle cloth.</summary>
    static void Camel(Site site, Block saddle)
    {
        site.Box(Hide, -0.1f, 0, -0.9f, 1.2f, 1.3f, 2.7f);
        site.Trim(Hide, -0.3f, 0, -1, 1.6f, 0.35f, 3);
        site.Trim(saddle, -0.15f, 0.6f, -0.3f, 1.3f, 0.8f, 1.4f);
        site.Trim(Hide, 0.1f, 1.4f, -0.05f, 0.8f, 0.55f, 0.9f);
        site.Trim(Hide, 0.25f, 0.7f, 1.8f, 0.5f, 0.5f, 0.8f);
        site.Trim(Hide, 0.27f, 1.2f, 2.15f, 0.46f, 1.1f, 0.45f);
        site.Trim(Hide, 0.22f, 2.3f, 2.1f, 0.56f, 0.5f, 1.05f);
        // Slightly wider than the head, 0.6 against 0.56, so it shows on both sides as eyes.
        site.Trim(Blocks.Black, 0.2f, 2.58f, 2.55f, 0.6f, 0.12f, 0.12f);
    }
}
