/*
 * Holds the citadel's masonry kit: wall, terrace, tower, arcade, dome, banner and statue, which
 * the rest of the class places with its own positions and sizes. A piece works in the local axes
 * of the Site it is given, so turning the Site turns the whole piece. Larger pieces are stacked
 * from smaller ones, as when Bastion and Lookout finish with a Pavilion. Within a piece, later
 * fills replace earlier ones, so solid masses come first and bands and openings after.
 */
namespace Tessera.Content;

public sealed partial class Citadel
{
    static readonly Block RedStone = new(Tags.Stone, Tiles.Bricks(0xB45C4C, 0x8C4440, 16, 8));
    static readonly Block Marble = new(Tags.Stone, Tiles.Bricks(0xF1EADC, 0xD3C8B8, 16, 8));
    static readonly Block Chequer = new(Tags.Stone, Tiles.Carved(0xE6DAC6, 0xCDB49C));

    /// <summary>A wall four thick with a marble string course. It runs ahead, with its battlements on the left.</summary>
    static void Curtain(Site start, int length, int height)
    {
        // Starts four below the site, so the footing goes deeper than the moat bed at -2, and ends
        // level with height, which is the walkway.
        start.Fill(RedStone, -1, -4, 0, 4, height + 4, length);
        start.Fill(Marble, -1, height - 2, 0, 4, 1, length);
        // Blocks two long at every fourth cell leave gaps of two between them; Citadel's archers
        // are posted in such gaps.
        for (int z = 0; z < length; z += 4)
            start.Fill(RedStone, -1, height, z, 1, 2, 2);
    }

    /// <summary>Faces the step up to the next ward, along x, leaving its parapet open where stairs arrive.</summary>
    static void Terrace(Site start, int length, int[] gaps)
    {
        // The rise is fixed at Garden. It also fits the upper court only because Court - Garden is
        // 5 as well, so changing either constant means giving this a height.
        start.Fill(RedStone, 0, 0, 0, length, Garden);
        start.Fill(Marble, 0, Garden, 0, length);
        foreach (int x in gaps)
            start.Clear(x - 1, Garden, 0, 3);
        for (int x = 2; x < length - 2; x += 5)
        {
            start.Trim(Marble, x - 0.8f, 0, -0.06f, 2.6f, 3.8f, 0.06f);
            start.Trim(Blocks.Mosaic, x - 0.4f, 0, -0.1f, 1.8f, 3.4f, 0.04f);
        }
    }

    static void Bastion(Site site, int height)
    {
        // The shaft runs from -4 up to height, the wider marble disc fills the next layer, and the
        // pavilion stands on top of that.
        site.Disc(RedStone, 4.6f, -4, height + 4);
        site.Disc(Marble, 5.4f, height);
        Pavilion(site.Up(height + 1), Marble);
    }

    /// <summary>A covered walk that runs ahead, five wide, with arches three wide down both sides.</summary>
    static void Arcade(Site start, int bays)
    {
        // The extra cell gives the last bay its closing pillars: five bays make 21 cells, with
        // pillars at 0, 4 and so on to 20.
        int length = bays * 4 + 1;
        start.Fill(Marble, -2, 3, 0, 5, 1, length);
        // Hollows the marble layer to leave a beam along either side; the red layer above it is
        // the roof.
        start.Clear(-1, 3, 0, 3, 1, length);
        start.Fill(RedStone, -2, 4, 0, 5, 1, length);
        start.Trim(Blocks.Mosaic, -2.4f, 4.2f, -0.4f, 5.8f, 0.4f, length + 0.8f);
        for (int z = 0; z < length; z += 4)
        {
            start.Fill(Marble, -2, 0, z, 1, 3);
            start.Fill(Marble, 2, 0, z, 1, 3);
            if (z % 8 == 4)
                start.At(0, 3, z).HangingLamp(drop: 0.4f);
        }
    }

    /// <summary>A small dome on four pillars.</summary>
    static void Pavilion(Site site, Block dome)
    {
        var plot = site.Plot(5, 5);
        foreach (var side in plot.Sides)
            side.Front.Post(Marble, 0.8f, 3.6f);
        // Sits on the 3.6 posts and ends at 4, exactly where the dome begins.
        plot.Slab(RedStone, 3.6f, 0.4f, 0.7f);
        site.Up(4).Dome(dome, 2.8f);
        site.Post(Blocks.Gold, 0.3f, 1.3f, 7, solid: false);
    }

    static void OnionDome(Site site, Block block, float radius)
    {
        // Shares of the radius, one per layer from the bottom. With radius 6.6 the dome starts at
        // about 5.7, swells to 6.6 in layers 2 to 4 and closes to 0.66 in layer 11, where the
        // spire takes over.
        float[] profile = [0.86f, 0.95f, 1, 1, 1, 0.95f, 0.86f, 0.72f, 0.55f, 0.38f, 0.23f, 0.1f];
        foreach (var (y, share) in profile.Index())
            site.Disc(block, radius * share, y);
        site.Post(block, 0.4f, 3, profile.Length, solid: false);
    }

    static void Lookout(Site site)
    {
        var plot = site.Plot(5, 5);
        plot.Fill(RedStone, 0, 11);
        plot.Fill(Marble, 7);
        plot.Slab(Marble, 10.6f, 0.42f, 0.7f);
        foreach (var side in plot.Sides)
            side.Front.Trim(Blocks.LitWindow, 1.8f, 3.5f, 1.03f, 1.4f, 2.2f, 0);
        Pavilion(site.Up(11), Blocks.Gold);
    }

    /// <summary>Hangs from this cell's floor, on the wall behind it.</summary>
    static void Banner(Site site)
    {
        site.Trim(Blocks.Blue, -0.3f, -4, 0, 1.6f, 4, 0.1f);
        site.Trim(Blocks.Gold, 0.1f, -2, 0.1f, 0.8f, 0.8f, 0.05f);
    }

    /// <summary>A marble statue whose plinth stops a shell.</summary>
    static void Elephant(Site site)
    {
        site.Fill(RedStone, -2, 0, -3, 5, 2, 7);
        var statue = site.Up(2);
        statue.Box(Blocks.White, -1, 1.6f, -2.4f, 3, 2.6f, 4.2f);
        // Overlaps the body by 0.06 on either flank and 0.1 on top, so the cloth shows instead of
        // being buried in it.
        statue.Trim(Blocks.Blue, -1.06f, 2.4f, -1.5f, 3.12f, 1.9f, 2.2f);
        statue.Box(Blocks.White, -0.5f, 2.6f, 1.8f, 2, 2, 1.6f);
        statue.Trim(Blocks.White, -1.6f, 2.7f, 1.9f, 4.2f, 1.8f, 0.25f);
        statue.Trim(Blocks.White, 0.15f, 0.7f, 3.2f, 0.7f, 2.8f, 0.7f);
        foreach (float x in new[] { -0.95f, 0.95f })
        {
            statue.Box(Blocks.White, x, 0, -2.3f, 1, 1.6f, 1);
            statue.Box(Blocks.White, x, 0, 0.7f, 1, 1.6f, 1);
        }
        foreach (float x in new[] { -0.25f, 1.25f })
        {
            statue.Beam(Blocks.Gold, new(x, 2.8f, 3.2f), new(x, 2.5f, 4.8f), 0.28f);
            statue.Trim(Blocks.Black, x - 0.12f, 3.8f, 3.4f, 0.24f, 0.24f, 0.03f);
        }
    }
}
