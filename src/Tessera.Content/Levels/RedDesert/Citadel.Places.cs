/*
 * Places the citadel's parts in world coordinates, working inwards from the siege camp and moat to
 * the palace. It adds masonry to the ground that Shape has already stepped to 0, Garden and Court,
 * mostly with the shared pieces such as Curtain and Terrace. Stairs, gaps and landings are matched
 * by number between methods. The stairs here are positioned to run two cells for each cell they
 * rise, so a change of height also moves their far end.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class Citadel
{
    static void SiegeCamp(Site level)
    {
        level.At(-30, -51, East).Tent(Blocks.RedAwning);
        level.At(-26, -55).Flag(Blocks.Red, 6);
        level.At(-2, -55).CratePile(Blocks.ArmyCrate);
        level.At(-7, -43).Sandbags(5);
        level.At(8, -42).Sandbags(5);
        level.At(-26, -43).Boulder(3);
        level.At(22, -45, West).Lorry(Blocks.Rust);
        level.At(22, 2, -45).Smoke(Colour.Hex(0x54464A), size: 1.2f);
        foreach (var (x, z) in new[] { (-36, -40), (-22, -39), (17, -39), (31, -41), (35, -39) })
            level.At(x, z).Palm();
        level.Scatter(-40, -60, 80, 20, spacing: 6, spot => spot.Sprig(Blocks.DryTuft));

        level.At(0, -1, -34).Water(128, 5, 1);
        // Nine cells from z -40 end at z -32, touching the gatehouse, whose outer face is at z
        // -31.
        level.At(0, 0, -40).Bridge(9, width: 5, Marble, RedStone);
    }

    static void Walls(Site level)
    {
        // The curtains run clockwise round the fortress, because Curtain puts its battlements on
        // the left and they must face outwards. From z 8 on they are Garden higher, which keeps
        // them seven above the ground inside.
        Curtain(level.At(38, 0, -29, West), 77, WallTop);
        Curtain(level.At(-39, 0, -27), 35, WallTop);
        Curtain(level.At(39, 0, 7, South), 35, WallTop);
        Curtain(level.At(-39, 0, 8), 54, WallTop + Garden);
        Curtain(level.At(39, 0, 61, South), 54, WallTop + Garden);
        Curtain(level.At(-39, 0, 62, East), 79, WallTop + Garden);
        foreach (int x in new[] { -40, 40 })
        {
            Bastion(level.At(x, 0, -29), 10);
            Bastion(level.At(x, 0, 8), 15);
            Bastion(level.At(x, 0, 60), 17);
        }

        // The breach narrows towards its foot, and its rubble has filled the moat.
        for (int y = 0; y < WallTop + 2; y++)
            level.Clear(-29 - y / 2, y, -30, 4 + y, 1, 4);
        // Raises the moat bed from -2 to -1, and the stone on the next line brings the last two
        // cells up to 0, so the way in has steps of one.
        level.Fill(Blocks.RedSand, -29, -2, -37, 4, 1, 7);
        level.Fill(RedStone, -29, -1, -32, 4, 1, 2);
        foreach (var (x, z) in new[] { (-31, -33), (-23, -35), (-24, -24), (-30, -38) })
            level.At(x, z).Boulder(1.6f, RedStone);

        // A foothold in the moat whose top is at -1. The ladder climbs 8 from there to the walkway
        // at 7, through the battlements cleared on the next line.
        level.Fill(RedStone, 25, -2, -31, 3, 1, 1);
        level.Clear(25, WallTop, -30, 3, 2);
        level.At(26, -1, -31).Ladder(WallTop + 1);
        level.At(8, 0, -25, East).Stairs(RedStone, WallTop);
        // The stairs rise 7 over 14 cells, from x 8 to x 22, and this landing joins their top to
        // the wall.
        level.Fill(RedStone, 22, 0, -26, 3, WallTop, 3);
    }

    static void Gatehouse(Site gate)
    {
        var block = gate.Plot(15, 7);
        block.Fill(RedStone, -3, 14);
        block.Fill(Blocks.Mosaic, 8);
        block.Slab(Marble, 11, 0.4f, 0.4f);
        block.Front.Fill(Marble, 3, 0, 0, 9, 8);
        // Cuts the passage through the full depth of seven, so it must follow the solid fills.
        gate.At(0, 0, -3).Archway(7, 6, 7);
        gate.Clear(-1, 6, -3, 3, 1, 7);
        gate.Up(4).HangingLamp();
        foreach (int x in new[] { -6, 6 })
        {
            gate.At(x, 11, 0).Flag(Blocks.Blue, 5);
            Banner(gate.At(x, 7, 4));
        }
    }

    static void ParadeGround(Site level)
    {
        Arcade(level.At(-34, 0, -22), bays: 5);
        Arcade(level.At(34, 0, -22), bays: 5);
        foreach (int side in new[] { -1, 1 })
        {
            Elephant(level.At(side * 10, 0, -10, side < 0 ? East : West));
            level.At(side * 6, -21).Sandbags();
            level.At(side * 17, 5).CratePile();
            level.At(side * 4, 0, 0).Brazier();
            level.At(side * 30, 0, -2).Stairs(Marble, Garden);
        }
        // The gaps at 7, 37 and 67 fall at x -30, 0 and 30, where the three flights of stairs
        // arrive. Those start at z -2 and rise 5 over 10 cells to meet the terrace at z 8.
        Terrace(level.At(-37, 0, 8), 75, gaps: [7, 37, 67]);
        level.At(0, 0, -2).Stairs(Marble, Garden);
    }

    static void Gardens(Site level)
    {
        Arcade(level.At(-35, Garden, 15), bays: 4);
        Arcade(level.At(35, Garden, 15), bays: 4);
        Pavilion(level.At(0, Garden, 20), Blocks.Mosaic);
        foreach (int side in new[] { -1, 1 })
        {
            level.At(side * 12, Garden, 21).Pool(Blocks.Mosaic, 9, 2, 1);
            foreach (int x in new[] { 6, 19 })
            {
                level.At(side * x, 18).Palm();
                level.At(side * x, 23).Bush(Blocks.Blossom);
            }
            level.At(side * 26, Garden, 36).Stairs(Marble, Court - Garden);
            // Bridges the top of the side stairs, at z 46, to the edge of the court at x 24.
            level.Fill(RedStone, side * 26 - 1, Garden, 46, 3, Court - Garden, 3);
        }
        level.At(-33, 56).CratePile();
        level.At(33, 57).Pallet(Blocks.ArmyCrate);
    }

    static void UpperCourt(Site level)
    {
        level.Fill(RedStone, -24, Garden, 36, 1, Court - Garden, 25);
        level.Fill(RedStone, 24, Garden, 36, 1, Court - Garden, 25);
        Terrace(level.At(-24, Garden, 36), 49, gaps: [24]);
        // Cuts a slot into the court for the stairs, after Terrace, whose face would otherwise
        // block it. The flight starts at z 32 and ends at z 42, so its last six cells lie in the
        // slot, between the two cheek walls.
        level.Clear(-1, Garden, 36, 3, Court - Garden, 6);
        level.Fill(RedStone, -2, Garden, 36, 1, Court - Garden, 6);
        level.Fill(RedStone, 2, Garden, 36, 1, Court - Garden, 6);
        level.At(0, Garden, 32).Stairs(Marble, Court - Garden);

        level.At(17, Court, 43).Disc(Blocks.Yellow, 4.6f, -1);
        level.At(17, Court, 43).Disc(Blocks.Asphalt, 3.6f, -1);
        level.At(16, Court, 41).Marking(Blocks.White, 5, width: 0.5f);
        level.At(18, Court, 41).Marking(Blocks.White, 5, width: 0.5f);
        // Joins the two bars into an H: they are centred on 16.5 and 18.5 and 0.5 wide, so their
        // inner edges are at 16.75 and 18.25.
        level.Trim(Blocks.White, 16.75f, Court + 0.025f, 43.25f, 1.5f, 0, 0.5f);
        Pavilion(level.At(-19, Court, 42), Blocks.Gold);
        foreach (int x in new[] { -4, 4 })
            level.At(x, Court, 44).Brazier();
    }

    static void Palace(Site site)
    {
        var hall = site.Room(Marble, Chequer, 23, 9, height: 7, Blocks.Mosaic);
        hall.Grown(1).Slab(RedStone, 8, 0.5f, 0.6f);
        foreach (int x in new[] { -8, 0, 8 })
        {
            site.At(x, 0, 5).Archway(5, 5, 1);
            site.At(x, 4, 0).HangingLamp(drop: 2.4f);
        }
        foreach (int side in new[] { -1, 1 })
        {
            site.At(side * 12, 0, 0, East).Archway(3, 4, 1);
            site.At(side * 4, 0, -1).Column(RedStone, 7, Blocks.Gold);
            Banner(site.At(side * 2, 6, -4));
            Banner(site.At(side * 4, 7, 6));
            Lookout(site.At(side * 19, 0, -3));
        }
        // Laid in the floor layer, so it is flush, and long enough to pass out through the middle
        // arch at z 5.
        site.Fill(Blocks.Blue, -1, -1, -4, 3, 1, 16);
        site.Box(Blocks.Gold, -0.5f, 0, -4, 2, 2.6f, 0.5f);
        site.Box(Blocks.Red, -0.3f, 0, -3.5f, 1.6f, 0.8f, 1);

        // A drum three layers high from y 8, which carries the dome that starts at 11.
        site.Disc(RedStone, 5.4f, 8, 3);
        OnionDome(site.Up(11), Blocks.Gold, 6.6f);
    }
}
