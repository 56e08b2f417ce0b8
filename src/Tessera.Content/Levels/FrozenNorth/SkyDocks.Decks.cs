/*
 * Builds the floating decks of the sky docks and what stands on them, with the paths that join one
 * to the next. Each area method takes a site and lays a Dock or terrace first, then its furniture
 * and the Gangway, stairs or rafts leading on. The triples passed to Dock and Rail mark spots on
 * the deck's edge where such a path arrives or leaves. They are in the level's own x and z, not
 * measured from the deck, so moving a deck means changing its triples and its neighbours' as well.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class SkyDocks
{
    static void Landing(Site sky)
    {
        Dock(sky.At(-26, 0, -51), 13, 11, Teak, (-26, -46, 3));
        // The deck is 11 deep and ends at z -46, so the gangway starts at -45. Its 12 blocks run
        // to -34, one short of the Customs deck, whose first triple is at z -33.
        Gangway(sky.At(-26, 0, -45), 12);
        sky.At(-20, 0, -56).Flag(Blocks.Blue, 6);
        sky.At(-22, 0, -54, West).CratePile(Blocks.ArmyCrate);
        Blimp(sky.At(-39, 5, -51), Blocks.Blue, radius: 4);
    }

    static void Customs(Site sky)
    {
        Dock(sky.At(-24, 0, -24), 23, 19, Teak, (-26, -33, 3), (-13, -15, 3), (-28, -15, 5));
        Kiosk(sky.At(-32, 0, -28, East), Blocks.RedAwning);
        foreach (int x in new[] { -29, -23 })
            sky.At(x, 0, -33).Post(Blocks.White, 0.5f, 6);
        sky.At(-26, 5, -33, South).Sign("SKY DOCKS", height: 1.2f, paper: 0x1B8C94);
        sky.At(-24, 0, -27).CratePile();
        sky.At(-17, 0, -30).Pallet(Blocks.Burlap);
        sky.At(-23, 0, -19).Pallet(Blocks.RedSheet);
        sky.At(-17, 0, -18, East).CratePile();
        Moored(sky.At(-35, 0, -33), Blocks.Red, 11);

        // The rafts form a stair to the gas works: heights 1, 2 and 3 at z -11, -6 and -1. They
        // lead from the Customs edge at z -15 to the edge at z 1.
        for (int raft = 1; raft <= 3; raft++)
            Raft(sky.At(-28, raft, -16 + raft * 5), raft == 2 ? Blocks.OrangeSheet : Blocks.BlueSheet);
    }

    static void CargoDeck(Site sky)
    {
        Dock(sky.At(22, 0, -22), 27, 23, Tread, (9, -29, 9), (26, -11, 3));
        sky.At(18, 0, -16).Container(Blocks.RedSheet);
        sky.At(22, 0, -29, East).Container(Blocks.OrangeSheet, open: true);
        sky.At(28, 0, -23).Container(Blocks.BlueSheet);
        sky.At(28, 3, -24).Container(Blocks.GreenSheet);
        sky.At(15, 0, -28, East).CratePile();
        sky.At(16, 0, -22).Pallet(Blocks.Crate);
        sky.At(31, 0, -16, East).CratePile(Blocks.ArmyCrate);
        sky.At(28, 0, -31, South).Crane(height: 11, reach: 10, drop: 5).Turned(East).Container(Blocks.RedSheet);
        Moored(sky.At(35, 0, -33), Teal, 12);
        Moored(sky.At(35, 0, -11), Blocks.Yellow, 9);

        var stairs = sky.At(26, 0, -10);
        stairs.Stairs(Teak, Upper);
        // Beams and screens lie evenly about x 0.5, the middle of the stair's centre block. The
        // screens start 0.1 before the beam's line and are 0.2 thick, and they stand 2 above the
        // top step along the whole flight.
        foreach (float x in new[] { -1.1f, 2.1f })
        {
            stairs.Beam(Teal, new(x, 0, 0), new(x, Upper, 8), 0.6f);
            stairs.Beam(Blocks.White, new(x, 1.2f, 0), new(x, Upper + 1.2f, 8), 0.16f);
            stairs.Screen(x - 0.1f, 0, 0, 0.2f, Upper + 2, 8);
        }
        // Carries the stairs on over z -2 to 0, up to the flight deck's south edge at z 1.
        Gangway(stairs.At(0, Upper, 8), 3);
    }

    static void GasWorks(Site sky)
    {
        // From here on, a height of 0 means the upper level.
        var deck = sky.Up(Upper);
        Dock(deck.At(-28, 0, 10), 21, 19, Tread, (-28, 1, 5), (-18, 8, 3));
        deck.At(-34, 0, 5).StorageTank(2.5f, 5, Teal);
        deck.At(-34, 0, 15).StorageTank(2.5f, 7);
        deck.At(-34, 0, 7).Pipe(6, height: 3.2f, Blocks.Yellow);
        deck.At(-25, 0, 6).Pallet(Blocks.BlueSheet);
        deck.At(-26, 0, 13).CratePile();
        // Leaves the deck's east edge at x -18 and covers x -17 to -9, ending beside the beacon
        // terrace, whose west edge is x -8.
        Gangway(deck.At(-17, 0, 8, East), 9);
        Dock(deck.At(-42, 0, 32), 5, 5, Tread);
        Balloon(deck.At(-34, 7, 15), Blocks.Red, tether: 3, radius: 5.5f);
    }

    /// <summary>The one thing here that stands on the ground: a beacon on the tip of a mountain.</summary>
    static void Peak(Site top)
    {
        var crag = Blocks.DarkRock with { Top = Blocks.Snow.Top };
        for (int tier = 0; tier < 5; tier++)
        {
            // Two crossed boxes per tier widen downwards and shift by a block, which gives a rough
            // slope. The top tier is 9 by 6 and ends at -1, right under the terrace floor, and the
            // lowest is 25 by 18.
            var (wide, narrow) = (9 + tier * 4, 6 + tier * 3);
            top.At(tier % 2, 0, 0).Plot(wide, narrow).Fill(crag, -5 - tier * 4, 4);
            top.At(0, 0, tier % 3 - 1).Plot(narrow, wide).Fill(crag, -7 - tier * 4, 5);
        }
        // There is no way back up from its ledges, so landing on one counts as a fall.
        top.Up(-22).Pitfall(27, 27, height: 20);
        var terrace = top.Plot(13, 13);
        terrace.Fill(Blocks.StoneBrick, -1);
        // These level coordinates fit the 13-wide terrace when its middle is at x -2, z 8, so Peak
        // has to be called with that site.
        Rail(terrace, (-8, 8, 3), (4, 8, 3));
        Gangway(top.At(7, 0, 0, East), 10);

        const int Height = Gallery - Upper;
        top.Plot(5, 5).Fill(Blocks.WhitePlate, 0, Height);
        // Has to come after the white tower, since it replaces layers 3 and 4 with a red band.
        top.Plot(5, 5).Fill(Blocks.Red, 3, 2);
        // Shifted back by one so that the floor ends flush with the tower's face at z 2. The
        // ladder at z 3 then climbs clear of it and arrives at the one-block spot given to Rail.
        var gallery = top.At(0, Height, -1).Plot(7, 7);
        gallery.Corner.Fill(Teal, 0, -1, 0, 7, 1, 7);
        Rail(gallery, (-2, 10, 1));
        top.At(0, 0, 3, South).Ladder(Height, Blocks.Yellow);
        var lantern = top.At(0, Height, -1);
        lantern.Post(Blocks.White, 1.6f, 3.2f);
        // The lamp starts where the post ends, at 3.2, and its 1.8 reaches 5, where the roof sits.
        lantern.Post(Blocks.WarmLamp, 2.2f, 1.8f, 3.2f);
        lantern.Up(5).Plot(3, 3).PyramidRoof(Blocks.RedRoof);
    }

    static void FlightDeck(Site sky)
    {
        var deck = sky.Up(Upper);
        Dock(deck.At(26, 0, 11), 23, 21, Tread, (26, 1, 3), (15, 8, 3), (29, 21, 11));
        Helipad(deck.At(30, 0, 14));
        Kiosk(deck.At(34, 0, 4, West), Blocks.BlueAwning);
        deck.At(21, 0, 4).CratePile(Blocks.ArmyCrate);
        deck.At(22, 0, 14, East).Sandbags();
        deck.At(36, 0, 20).Flag(Blocks.OrangeSheet, 6);

        Dock(deck.At(42, 0, 28), 9, 9, Tread);
        Helipad(deck.At(42, 0, 28));
    }

    static void Helipad(Site middle)
    {
        // The layers are painted over one another in the deck's own surface, so order matters. The
        // smaller dark disc leaves a yellow ring, and two dark blocks cut from the white 3 by 3
        // square leave an H.
        middle.Disc(Blocks.Yellow, 4.4f, -1);
        middle.Disc(Blocks.DarkPlate, 3.4f, -1);
        middle.Fill(Blocks.White, -1, -1, -1, 3, 1, 3);
        middle.Fill(Blocks.DarkPlate, 0, -1, -1);
        middle.Fill(Blocks.DarkPlate, 0, -1, 1);
    }

    /// <summary>A roof to hide under, with a wall at its back.</summary>
    static void Kiosk(Site site, Block awning)
    {
        var plot = site.Plot(5, 5);
        // The back wall is as high as the posts, 4, so the lower awning rests on both. The upper
        // one starts at 4.4, on top of it, and is drawn in by 0.8.
        plot.Corner.Fill(Blocks.WhitePlanks, 0, 0, 0, 5, 4, 1);
        plot.Front.Post(Blocks.White, 0.3f, 4);
        plot.Front.At(4, 0, 0).Post(Blocks.White, 0.3f, 4);
        plot.Slab(awning, 4, 0.4f, 0.5f);
        plot.Slab(awning, 4.4f, 0.4f, -0.8f);
    }
}
