/*
 * Builds the two large aircraft of the airfield: a freighter that is walked through and an airship
 * that is seen from below. Both have their nose towards z and are symmetrical about x 0.5, the
 * middle of the site's cell, which is why left and right offsets differ by one. The freighter is
 * filled solid, then hollowed out, then given its finer parts. The airship is trim alone.
 */
namespace Tessera.Content;

public sealed partial class Airstrip
{
    static readonly Block Alloy = new(Tags.Metal, Tiles.Panel(0xD5DCE4, rivets: true));
    static readonly Block Envelope = new(Tags.Dirt, Tiles.Plain(0xE6E4DC)) { Mottle = 0 };

    /// <summary>A cargo plane whose hold is walked through, from the tail ramp to a door on either side.</summary>
    static void Freighter(Site site)
    {
        site.Fill(Alloy, -3, 1, -9, 7, 4, 20);
        site.Fill(Blocks.Blue, -3, 2, -9, 7, 1, 20);
        site.Fill(Alloy, -2, 5, -12, 5, 1, 23);
        site.Fill(Blocks.Deck, -2, 0, -9, 5, 1, 20);
        // Leaves the skin at the sides and the row at z 10 as the front wall, but opens the tail,
        // where the ramp arrives. It must follow the fills above, or they would close the hold
        // again.
        site.Clear(-2, 1, -9, 5, 4, 19);
        // One cut across the full width makes both doors; the skin at y 4 stays as a lintel.
        site.Clear(-3, 1, 6, 7, 3, 2);
        site.At(0, 0, -13).Ramp(Blocks.Deck, rise: 1, length: 4, width: 5);
        // A step outside each door, 0.02 under the hold's floor so that the two surfaces do not
        // flicker where they overlap.
        site.Box(Blocks.Deck, -4, 0, 6, 9, 0.98f, 2);
        for (int z = -7; z < 5; z += 2)
            foreach (float x in new[] { -3.03f, 4.03f })
                site.Trim(Blocks.Black, x, 3.3f, z, 0, 0.6f, 0.7f);
        foreach (int z in new[] { -5, 4 })
            site.At(0, 4, z).HangingLamp(drop: 0.4f, cold: true);
        site.Box(Blocks.ArmyCrate, -2, 1, -5, 1.6f, 1.6f, 1.6f);
        site.Box(Blocks.Crate, 1.4f, 1, 1, 1.6f, 1.6f, 1.6f);

        site.Box(Alloy, -2.3f, 0.7f, 11, 5.6f, 4.6f, 1.6f);
        site.Box(Alloy, -1.8f, 0.9f, 12.6f, 4.6f, 2.8f, 1.8f);
        site.Box(Blocks.Black, -0.9f, 1.3f, 14.4f, 2.8f, 1.9f, 1);
        site.Trim(Blocks.Window, -2.35f, 3.9f, 11.3f, 5.7f, 1, 1.35f);

        site.Box(Alloy, -1.2f, 5.2f, -16, 3.4f, 1.2f, 7);
        site.Box(Alloy, -6, 6.1f, -16.2f, 13, 0.4f, 3);
        for (int step = 0; step < 4; step++)
            site.Box(Blocks.Red, 0.2f, 6.4f + step * 1.3f, -16, 0.6f, 1.3f, 5.4f - step * 0.9f);
        site.Trim(Blocks.White, 0.15f, 8.2f, -15.1f, 0.7f, 1.6f, 1.6f);

        site.Box(Alloy, -8, 6, -1.5f, 17, 0.7f, 6.5f);
        foreach (int side in new[] { -1, 1 })
        {
            // The panel is 6 wide and its middle is 11.5 from x 0.5. That gives 9 to 15 on one
            // side and -14 to -8 on the other, meeting the inner wing exactly.
            site.Box(Alloy, side * 11.5f - 2.5f, 6.1f, 0, 6, 0.55f, 4.8f);
            site.Box(Blocks.Red, side * 15.5f - 0.5f, 6.15f, 1, 2, 0.45f, 3.6f);
            site.Box(Blocks.Black, side * 3.2f, 0, -3, 1, 1.5f, 4);
            foreach (int reach in new[] { 7, 12 })
            {
                var engine = site.At(side * reach, 5, 0);
                engine.Box(Blocks.Blue, -0.25f, -0.2f, 2, 1.5f, 1.5f, 4.4f);
                engine.Beam(Blocks.Black, new(-1, -0.6f, 6.6f), new(2, 1.7f, 6.6f), 0.25f);
                // Crosses the first blade at right angles about the same middle; the slightly
                // smaller thickness keeps their faces apart.
                engine.Beam(Blocks.Black, new(1.65f, -0.95f, 6.6f), new(-0.65f, 2.05f, 6.6f), 0.24f);
            }
        }
    }

    /// <summary>Hangs out of reach, pointing ahead.</summary>
    static void Airship(Site site)
    {
        float[] radii = [1.6f, 3, 4.2f, 5.1f, 5.7f, 6, 6.01f, 5.8f, 5.2f, 4.1f, 2.4f];
        foreach (var (index, radius) in radii.Index())
        {
            var skin = index is 3 or 10 ? Blocks.Red : Envelope;
            // Three boxes, one wide, one square and one tall, stand in for a round section. The
            // insets shift them along z so that their ends do not share a plane.
            foreach (var (wide, high, inset) in new[] { (1, 0.45f, 0), (0.8f, 0.8f, 0.02f), (0.45f, 1, 0.04f) })
            {
                float z = index * 3.5f - 19 + inset;
                site.Trim(skin, -radius * wide, -radius * high, z, radius * wide * 2, radius * high * 2, 3.5f);
            }
        }
        site.Trim(Blocks.Red, -0.2f, -6.5f, -19.5f, 0.4f, 13, 5);
        site.Trim(Blocks.Red, -6.5f, -0.2f, -19.4f, 13, 0.4f, 5);
        // Its top is at -5.8, the bottom of the slimmest section above it, so no gap shows along
        // its length.
        site.Trim(Blocks.Blue, -1.3f, -8, -1, 2.6f, 2.2f, 9);
        for (int z = 0; z < 8; z += 2)
            site.Trim(Blocks.Window, -1.35f, -7.4f, z, 2.7f, 1, 1.2f);
    }
}
