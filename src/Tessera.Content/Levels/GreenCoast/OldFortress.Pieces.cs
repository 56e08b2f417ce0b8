/*
 * Models the fortress's smaller set pieces: turrets, banners, ivy, cannon, cart and the stranded
 * ship. Each method draws in the local coordinates of the Site it is given, where 0.5 is the
 * middle of the site's own block, so the caller settles place, height and facing, and nothing is
 * returned. The blocks declared first are shared with the methods that build the walls, wards and
 * keep.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class OldFortress
{
    static readonly Block Masonry = new(Tags.Stone, Tiles.Bricks(0xBDB4A4, 0x8C8478, 16, 8)) { Mottle = 0.09f };
    static readonly Block Dressing = new(Tags.Stone, Tiles.Bricks(0xE0D8C4, 0xB0A690, 16, 8));
    static readonly Block Slates = new(Tags.Stone, Tiles.Shingles(0x3F62B0));
    /// <summary>
    /// Foliage in spite of its name: it serves as tree crowns and as the top strip of the ivy.
    /// </summary>
    static readonly Block Copper = new(Tags.Dirt, Tiles.Foliage(0xC8502E, 0xE07038, 0xA43E28)) { Mottle = 0.08f };

    /// <summary>A solid round tower under a spire.</summary>
    static void Turret(Site foot, float radius, int height)
    {
        foot.Disc(Masonry, radius, 0, height);
        foot.Disc(Dressing, radius, height - 1);
        foreach (var way in Enum.GetValues<Facing>())
            foot.Turned(way).Trim(Blocks.Black, 0.25f, height - 2.7f, (int)radius + 1, 0.5f, 1.3f, 0.03f);

        float y = height;
        // Each tier is two crossed boxes, which take the corners off a square roof. A radius of
        // 3.3 starts at a width of 7.8 and loses 1.1 a tier, so seven tiers lift y by 6.3 before
        // the finial is set on it.
        for (float width = (int)radius * 2 + 1.8f; width > 0.4f; width -= 1.1f, y += 0.9f)
        {
            foot.Box(Slates, 0.5f - width / 2, y, 0.5f - width * 0.34f, width, 0.9f, width * 0.68f);
            foot.Trim(Slates, 0.5f - width * 0.34f, y, 0.5f - width / 2, width * 0.68f, 0.88f, width);
        }
        foot.Post(Blocks.Gold, 0.25f, 1.2f, y, solid: false);
    }

    /// <summary>Hangs down the wall behind the site.</summary>
    static void Banner(Site top)
    {
        top.Trim(Blocks.Timber, -0.5f, 0, 0, 2, 0.2f, 0.2f);
        top.Trim(Blocks.Red, -0.3f, -3.2f, 0, 1.6f, 3.2f, 0.1f);
        top.Trim(Blocks.Red, 0.1f, -3.7f, 0, 0.8f, 0.5f, 0.1f);
        // The strokes lean together into a chevron; their unequal widths keep the overlapping
        // faces out of one plane.
        top.Beam(Blocks.White, new(-0.1f, -2.1f, 0.02f), new(0.58f, -1.1f, 0.02f), 0.26f);
        top.Beam(Blocks.White, new(1.1f, -2.1f, 0.02f), new(0.42f, -1.1f, 0.02f), 0.28f);
    }

    /// <summary>Climbs the wall behind the site.</summary>
    static void Ivy(Site root, int height)
    {
        // The shares 0.45, 0.3 and 0.25 make up the full height: for 6, the strips end at 2.7, 4.5
        // and 6.
        root.Trim(Blocks.Needles, -1, 0, 0, 3, height * 0.45f, 0.35f);
        root.Trim(Blocks.Leaves, -0.5f, height * 0.45f, 0, 1.9f, height * 0.3f, 0.25f);
        root.Trim(Copper, 0.3f, height * 0.75f, 0, 0.9f, height * 0.25f, 0.15f);
    }

    static void Cannon(Site site)
    {
        site.Box(Blocks.DarkPlanks, 0, 0.2f, -0.6f, 1, 0.7f, 1.8f);
        site.Trim(Blocks.Log, -0.25f, 0, 0.2f, 1.5f, 0.8f, 0.8f);
        site.Beam(Blocks.Black, new(0.5f, 1, -0.5f), new(0.5f, 1.5f, 2), 0.55f);
    }

    static void Cart(Site site)
    {
        site.Box(Blocks.Planks, -0.4f, 0.6f, -1, 1.8f, 0.7f, 3);
        site.Box(Blocks.Hay, -0.25f, 1.3f, -0.85f, 1.5f, 0.9f, 2.7f);
        site.Box(Blocks.Log, -0.6f, 0, -0.1f, 2.2f, 1.2f, 1.2f);
        foreach (float x in new[] { -0.1f, 1.1f })
            site.Beam(Blocks.Timber, new(x, 0.8f, 2), new(x, 0.1f, 3.8f), 0.15f);
    }

    /// <summary>The ribs and mast of a ship that ran onto the sandbar.</summary>
    static void Wreck(Site keel)
    {
        keel.Box(Blocks.DarkPlanks, -1.5f, -2, -5, 4, 3.1f, 11);
        keel.Box(Blocks.DarkPlanks, -2, 0, -5, 0.5f, 3.2f, 8);
        for (int z = -5; z < 7; z += 2)
        {
            keel.Beam(Blocks.Timber, new(-1.5f, 1, z), new(-2.6f, 4.6f, z), 0.35f);
            // The remainder keeps the sign of z, so these ribs end unevenly, from 1.8 high at z -5
            // to 3.4 at z 5.
            keel.Beam(Blocks.Timber, new(2.3f, 1, z), new(3, 2.6f + z % 3 * 0.4f, z), 0.35f);
        }
        keel.Beam(Blocks.Log, new(0.5f, 1, 0), new(-2.5f, 10, 1), 0.5f);
        keel.Beam(Blocks.Timber, new(-4.5f, 7, 0.7f), new(1, 8.8f, 0.7f), 0.25f);
        keel.Trim(Blocks.WhitePlanks, -3.6f, 4.8f, 0.5f, 2.6f, 2.7f, 0.08f);
        keel.At(1, 1, 3, East).Post(Blocks.Crate, 1.2f, 1.2f);
    }
}
