/*
 * Lays out the fortress from south to north, with one method for each stretch: the snowfield, the
 * wall, the forge and the high court. Build calls them, and they place the set pieces, mostly in
 * mirrored pairs by running side over -1 and 1. Positions here are matched by the enemies and
 * gates of the siege waves, so a piece that moves may need its wave moved too. Wall and HighCourt
 * measure from the site they are given, while Snowfield and Forge use level coordinates.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class CommandCore
{
    /// <summary>
    /// Portal cuts openings of these sizes and Gates fills them, so both follow a change here. Keep
    /// the widths odd, or Portal can't centre them.
    /// </summary>
    const int MainGate = 7;
    const int SideGate = 3;
    const int GateHeight = 5;
    const int HallHeight = 6;

    static void Snowfield(Site level)
    {
        level.At(-9, -62, East).Tent(Blocks.BlueAwning);
        level.At(-10, -57).Flag(Blocks.Blue, 6);
        level.At(4, -63, West).CratePile(Blocks.ArmyCrate);
        level.At(3, -57).Sandbags();
        level.At(-19, -50, East).Post(Blocks.Timber, 0.2f, 1.6f);
        // Warns of the mines that Supplies lays to the west of it, in front of the fusion gun.
        level.At(-19, -50, East).Up(1).At(0, 0, 1).Sign("MINES!", height: 0.8f, paper: 0xD8402F);

        foreach (var (x, z) in new[] { (-14, -38), (13, -38), (-8, -40), (16, -52), (30, -48), (-33, -44), (7, -39) })
            Outcrop(level.At(x, z));
        foreach (var (x, z) in new[] { (-4, -29), (8, -32), (-12, -26), (4, -24), (14, -27) })
            level.At(x, z, South).RoadBlock();
        foreach (int side in new[] { -1, 1 })
        {
            // The tanks of the second wave start one in front of these hangars, at x -27 and 27.
            level.At(side * 27, 0, -23, South).Hangar(12, 10, Obsidian, Blocks.SnowyRock);
            level.At(side * 27, 4, -23).HangingLamp(cold: true);
            Obelisk(level.At(side * 10, -28), 4);
            Obelisk(level.At(side * 7, -51), 3);
        }
    }

    static void Wall(Site middle)
    {
        middle.Fill(Obsidian, -44, 0, -1, 89, WallHeight, 3);
        // At height 6 this band passes just above the gate frames, which are GateHeight + 1 high,
        // so the portals cut later don't break it.
        middle.Fill(Neon, -44, WallHeight - 2, -1, 89);
        for (int x = -40; x <= 40; x += 5)
            if (Math.Abs(x) > 7 && Math.Abs(x) != 20)
                middle.At(x, 0, -1).Post(Slate, 1.7f, WallHeight + 1.5f);
        Portal(middle.At(0, 0, -1), MainGate, depth: 3);
        middle.At(0, WallHeight - 2, -2, South).Sign("COMMAND CORE", height: 1.5f, ink: 0xFFD9F6, paper: 0x2C2742);
        foreach (int side in new[] { -1, 1 })
        {
            Portal(middle.At(side * 18, 0, -1), SideGate, depth: 3);
            Spire(middle.At(side * 9, 0, 0), 5, 12);
            middle.At(side * 13, 3, -4).Light(Glow, 11);
        }
    }

    static void Forge(Site level)
    {
        foreach (int side in new[] { -1, 1 })
        {
            var inwards = side < 0 ? East : West;
            Crucible(level.At(side * 10, 0, -4));
            Crucible(level.At(side * 10, 0, 12));
            Hall(level.At(side * 24, 0, 4, inwards));
            // Stairs go one up for two along, so 6 up from z 23 ends at 12, against the hall whose
            // edge is at z 11. The flights to the court start Court * 2 short of CourtLine for the
            // same reason.
            level.At(side * 28, 0, 23, South).Stairs(Blocks.Deck, HallHeight);
            level.At(side * 31, 0, CourtLine - Court * 2).Stairs(Slate, Court);
            level.At(side * 4, 0, side * 4 + 1).Post(Slate, 1.8f, 2.6f);
            level.At(side * 4, 0, side * 4 + 1).Post(Neon, 1.9f, 0.3f, 1.9f, solid: false);
            level.At(side * 26, 0, -9).CratePile(Blocks.ArmyCrate);
            level.At(side * 21, 0, 17).StorageTank(2.5f, 7, Neon);
            LavaFall(level.At(side * 36, 0, -8, inwards), 15);
        }
        level.At(0, 0, CourtLine - Court * 2).Stairs(Paving, Court, MainGate);

        var rim = level.At(0, Court, CourtLine);
        // Runs from the forge floor to 3 above the court, so it is both the retaining wall and a
        // parapet. The portals are cut afterwards at court level, where the stairs arrive.
        rim.Fill(Obsidian, -44, -Court, 0, 89, Court + 3, 1);
        rim.Fill(Neon, -44, -1, 0, 89);
        Portal(rim, MainGate, depth: 1);
        foreach (int side in new[] { -1, 1 })
        {
            Portal(rim.At(side * 31, 0, 0), SideGate, depth: 1);
            LavaFall(rim.At(side * 11, -Court, -1, South), 8);
        }
    }

    static void HighCourt(Site middle)
    {
        // Discs go from the largest to the smallest, each covering the middle of the one before.
        // What shows of this one is a glowing ring one wide.
        middle.Disc(Neon, 15.5f, -1);
        middle.Disc(Slate, 14.5f, -1);
        middle.Disc(Runner, 7.5f, -1);
        middle.Disc(Obsidian, 4.5f, 0, 2);
        middle.Disc(Neon, 3.5f, 2);
        middle.Disc(Obsidian, 2.5f, 3);
        middle.Up(6).Light(Glow, 22);

        foreach (var way in Enum.GetValues<Facing>())
        {
            var quarter = middle.Turned(way);
            Claw(quarter.At(11, 0, 11));
            quarter.Box(Obsidian, -2, 0, 10, 5, 1.3f, 1);
            quarter.Trim(Blocks.ColdLamp, -1.8f, 0.8f, 9.95f, 4.6f, 0.2f, 1.1f);
        }
        foreach (int side in new[] { -1, 1 })
        {
            Arcade(middle.At(side * 28, 0, -1, side < 0 ? East : West));
            Spire(middle.At(side * 27, 0, 22), 5, 22);
            Spire(middle.At(side * 37, 0, 8), 5, 18);
            Obelisk(middle.At(side * 7, 0, -18), 3);
            Obelisk(middle.At(side * 20, 0, 16), 4);
            LavaFall(middle.At(side * 36, 0, -13, side < 0 ? East : West), 13);
        }
        // The helicopter of the last stand starts on this pad, so its position in InTheCourt has
        // to match.
        middle.At(-23, 0, -15).Disc(Blocks.Hazard, 4.4f, -1);
        middle.At(-23, 0, -15).Disc(Slate, 3.4f, -1);
        Halo(middle.At(0, CoreHeight, 20));
    }
}
