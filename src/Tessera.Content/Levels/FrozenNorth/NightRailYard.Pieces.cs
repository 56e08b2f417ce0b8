/*
 * Builds the rail yard's single pieces, from the clock tower and the aurora to tracks, lamps and
 * signals. Each works only in the coordinates of the site it is given, with z pointing forward, so
 * turning the site turns the whole piece along with the light it casts. Track lays the Sleepers
 * block, and the rest is made from stock blocks or ones built on the spot.
 */
namespace Tessera.Content;

public sealed partial class NightRailYard
{
    static void ClockTower(Site site)
    {
        const int Height = 27;
        var plot = site.Plot(7, 7);
        plot.Fill(Blocks.Brick, 0, Height);
        plot.Grown(1).Fill(Blocks.Sandstone, Height);
        plot.Grown(1).Up(Height + 1).PyramidRoof(Blocks.GreenRoof);
        site.Post(Blocks.Gold, 0.3f, 3, Height + 5, solid: false);
        site.Box(Blocks.Sandstone, -3, 5.6f, 4, 7, 0.4f, 2);
        site.Trim(Blocks.Door, -0.7f, 0, 4, 2.4f, 3.4f, 0.1f);
        var dial = new Block(Tags.Stone, Tiles.Plain(0xFFE9A8)) { Look = BlockLook.Glowing };
        foreach (var side in plot.Sides)
        {
            // The hub is at the middle of a side 7 wide. Dial and hands are measured from it, so
            // the four faces show the same time.
            var (wall, hub) = (side.Front, new Vector3(3.5f, Height - 4, 1.3f));
            wall.Trim(Blocks.Sandstone, -0.1f, 0, 0.3f, 0.8f, Height, 0.8f);
            // Two crossed slabs, 5 by 3.2 and 3.2 by 5, make a dial with its corners cut. Their
            // depths differ by 0.03 so that the front faces do not coincide where they overlap.
            wall.Trim(dial, 1, hub.Y - 1.6f, 1, 5, 3.2f, 0.15f);
            wall.Trim(dial, 1.9f, hub.Y - 2.5f, 1, 3.2f, 5, 0.12f);
            wall.Beam(Blocks.Black, hub, hub + new Vector3(0.1f, 2.1f, 0), 0.3f);
            wall.Beam(Blocks.Black, hub, hub + new Vector3(-1.2f, 0.7f, 0), 0.36f);
            foreach (int y in new[] { 7, 13 })
                wall.Trim(Blocks.LitWindow, 2.7f, y, 1, 1.6f, 2.6f, 0.05f);
            wall.Light(Lamp.Warm.Shaded(0.8f), 12, 3.5f, 17, 4);
        }
    }

    /// <summary>Curtains of glowing strips that wind across the sky ahead of the site.</summary>
    static void Aurora(Site site)
    {
        Colour[] hues =
        [
            Colour.Hex(0xB4FFD2),
            Colour.Hex(0x3CF09A),
            Colour.Hex(0x1FA894),
            Colour.Hex(0x2C4C94),
            Colour.Hex(0x221E58),
        ];
        // Blends two neighbouring hues. The 16 rows give 0 to 15 / 4 = 3.75, so the higher index
        // is at most 4, the last hue; more rows with the same divisor would run past the end.
        Colour Fade(float up) => hues[(int)up].LerpTo(hues[(int)up + 1], up % 1);
        var glow = new Block(Tags.Stone, new Texture(1, 16, (_, y) => Fade((15 - y) / 4f)))
        {
            Look = BlockLook.Glowing,
            Fitted = true,
        };
        foreach (var (from, to, z, height) in new[] { (-170, 40, 125, 62), (-10, 180, 150, 92) })
            for (int x = from; x < to; x += 3)
            {
                float foot = height + 9 * MathF.Sin(x * 0.045f) + 3 * MathF.Sin(x * 0.17f);
                // Shrinks the strips over the last 40 units at both ends. The 6 gives the first
                // strip 6 / 40 = 0.15 of its height, where it would otherwise have none.
                float taper = Scalar.Clamp01(Math.Min(x - from + 6, to - x) / 40f);
                site.Trim(glow, x, foot, z, 3, (18 + 14 * Noise.At(x, z)) * taper, 0);
            }
    }

    static void Track(Site start, int length)
    {
        start.Fill(Blocks.Gravel, -2, -1, 0, 5, 1, length);
        // Replaces the middle three columns of the gravel, so it has to come second. Both lie in
        // the layer below the site, which keeps the ground flat to walk on.
        start.Fill(Sleepers, -1, -1, 0, 3, 1, length);
        foreach (float x in new[] { -0.7f, 1.55f })
            start.Trim(Blocks.Steel, x, 0, 0, 0.15f, 0.16f, length);
    }

    static void Buffers(Site site)
    {
        site.Box(Blocks.DarkConcrete, -0.8f, 0, 0.3f, 2.6f, 1.3f, 0.7f);
        site.Trim(Blocks.RedAwning, -1, 0.7f, 0.1f, 3, 0.5f, 1);
        site.Post(Blocks.RedLamp, 0.3f, 0.3f, 1.3f, solid: false);
    }

    static void Floodlight(Site site)
    {
        site.Post(Blocks.Black, 0.3f, 8);
        site.Trim(Blocks.Black, -0.3f, 8, 0.2f, 1.6f, 0.25f, 2);
        site.Trim(Blocks.WarmLamp, -0.15f, 7.65f, 1, 1.3f, 0.35f, 1.1f);
        // The light is set low and forward of the lamp, to fall on the ground ahead rather than
        // around the mast.
        site.Light(Lamp.Warm.Shaded(1.15f), 11, y: 3, z: 4);
    }

    static void Lantern(Site site)
    {
        site.Post(Blocks.Black, 0.12f, 2.6f, solid: false);
        site.Post(Blocks.ColdLamp, 0.4f, 0.5f, 2.6f, solid: false);
        site.Light(Lamp.Cold.Shaded(0.5f), 7, y: 2);
    }

    static void Signal(Site site, bool clear)
    {
        site.Post(Blocks.DarkPlate, 0.25f, 6);
        // The arm is about 1.9 long either way: level for stop, raised for clear.
        site.Beam(Blocks.Red, new(0.5f, 5.5f, 0.7f), new(clear ? 1.9f : 2.4f, clear ? 6.8f : 5.5f, 0.7f), 0.3f);
        site.Post(clear ? Blocks.GreenLamp : Blocks.RedLamp, 0.6f, 0.6f, 4.2f, solid: false);
        site.Light(clear ? new(0.1f, 0.8f, 0.2f) : new(0.9f, 0.05f, 0), 6, y: 2.5f, z: 1.5f);
    }
}
