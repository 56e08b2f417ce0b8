/*
 * Furnishes the airfield one area at a time, from the gate in the south to the scenery beyond the
 * level's edge. Build calls the area methods, and BlastWall, Windsock and Bowser are small props
 * that those share out among themselves. The places rely on the ground already being levelled and
 * paved by Shape, and their coordinates match its paving. At takes x and z when given two numbers,
 * and x, y and z when given three.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class Airstrip
{
    static readonly Block Tarmac = new(Tags.Stone, Tiles.Flecked(0x50535C, 0x5A5D66, 0x484B53));
    static readonly Block Orange = new(Tags.Metal, Tiles.Plain(0xF47B20));

    static void Approach(Site level)
    {
        level.At(-24, 0, -38, East).WireFence(26);
        // The first fence ends at x 1 and this one starts at 10, which leaves the gateway to the
        // posts at 2 and 9. The road from the south comes in between them.
        level.At(10, 0, -38, East).WireFence(12);
        foreach (int x in new[] { 2, 9 })
            level.At(x, 0, -38).Post(Blocks.Hazard, 0.9f, 2);
        level.Beam(Blocks.RedAwning, new(9, 1.3f, -37.5f), new(7, 5.5f, -37.5f), 0.3f);
        level.At(-3, 2, -39, South).Sign("AIRSTRIP");
        level.At(-2, -32).CratePile(Blocks.ArmyCrate);
        level.At(10, -54).Bush();
        level.At(-2, -52).Boulder(1.6f);
        level.At(6, -28, South).RoadBlock();
    }

    static void Strip(Site start, int length)
    {
        start.At(0, 0, 10).Marking(Blocks.White, length - 22, gap: 4, width: 0.6f);
        foreach (int side in new[] { -1, 1 })
        {
            start.At(side * 7, 0, 0).Marking(Blocks.White, length);
            // Three bars to each side of the centre line at both ends. They are 7 long and keep
            // one cell clear of the edge: with a length of 92 they cover 1 to 7 and 84 to 90.
            for (int x = 1; x <= 5; x += 2)
                foreach (int z in new[] { 1, length - 8 })
                    start.At(side * x, 0, z).Marking(Blocks.White, 7, width: 1);
            // The lamps stand at 8, one cell outside the paving, which ends at 7. Those at the
            // start are green.
            for (int z = 0; z < length; z += 10)
                start.At(side * 8, 0, z).Post(z == 0 ? Blocks.GreenLamp : Blocks.ColdLamp, 0.35f, 0.45f, solid: false);
        }
        // Four stands beyond the end of the paving, at 97, 103, 109 and 115 for a length of 92.
        // Each post starts at -7 and is 8 high, so its foot is under the water and its top at 1
        // carries the lamp bar.
        for (int z = length + 5; z < length + 24; z += 6)
        {
            var stand = start.At(0, 0, z);
            stand.Post(Orange, 0.4f, 8, -7, solid: false);
            stand.Trim(Blocks.RedLamp, -1.5f, 1, 0.3f, 4, 0.4f, 0.4f);
        }
        Windsock(start.At(13, 0, 14));
        start.At(-3, 0, 56, East).Lorry(Blocks.Red, Blocks.RedSheet);
        start.At(-4, 0, 13).Pallet(Blocks.ArmyCrate);
        start.At(5, 0, 15).Pallet(Blocks.BlueSheet);
        start.At(2, 0, 72, South).Aeroplane(Blocks.Olive, Blocks.Yellow);
    }

    /// <summary>A wet, low way up the west side, to a bunker.</summary>
    static void Ditch(Site level)
    {
        // Two culverts across the ditch. Walls from -2 to 1 carry the slab, leaving a passage 5
        // wide and 3 high, and the top can be crossed at 1.4.
        foreach (int z in new[] { -24, -2 })
        {
            level.Box(Blocks.DarkConcrete, -40, 1, z, 7, 0.4f, 5);
            level.Box(Blocks.Concrete, -39.8f, -2, z + 0.2f, 0.8f, 3, 4.6f);
            level.Box(Blocks.Concrete, -34, -2, z + 0.2f, 0.8f, 3, 4.6f);
        }
        var bunker = level.At(-36, 0, 21, South);
        bunker.House(HouseStyle.Bunker with { Window = null }, 8, 8, open: true);
        bunker.Up(5).Turned(West).RadarDish(3);
        level.At(-31, 14, South).Sandbags();
    }

    static void FuelFarm(Site level)
    {
        level.At(22, 0, -30).StorageTank(3.3f, 6, Orange);
        level.At(31, 0, -30).StorageTank(3.3f, 8, Orange);
        level.At(17, 0, -25, East).Pipe(18, height: 3, Orange);
        Bowser(level.At(14, 0, -29));
    }

    static void Apron(Site level)
    {
        // The line starts at x 3 and is 24 long, so it ends at x 26, at the edge of the concrete
        // before the hangar doors.
        foreach (var (number, z) in new[] { (1, -9), (2, 14) })
        {
            var hangar = level.At(34, 0, z, West);
            hangar.Hangar(20, 14, Blocks.WhitePlate, Blocks.OrangeSheet, height: 6);
            hangar.At(0, 7, 7).Sign($"HANGAR {number}", height: 1.5f);
            level.At(3, 0, z, East).Marking(Blocks.Yellow, 24);
        }
        level.At(3, 0, -17).Marking(Blocks.Yellow, 36);
        level.At(39, 0, -14, West).Shelves();
        level.At(33, -8, West).CratePile();
        level.At(37, -2, South).Lorry(Blocks.Yellow);
        level.At(36, 0, 14, West).Lorry(Blocks.Olive, Blocks.Canvas);
        level.At(31, 6).CratePile(Blocks.ArmyCrate);

        level.At(15, 0, -9, West).Aeroplane(Blocks.Yellow, Blocks.Blue);
        level.At(8, 6).CratePile();
        BlastWall(level.At(10, 0, -22, East), 9);
        BlastWall(level.At(-8, 0, 3, East), 10);
        level.At(21, 3).Pallet(Blocks.Crate);
        level.At(17, 15, East).Container(Blocks.BlueSheet, open: true);
        level.At(4, 19, South).Sandbags();
        level.At(-4, 10, South).RoadBlock();
    }

    static void ControlTower(Site middle)
    {
        middle.House(HouseStyle.Bunker with { Wall = Blocks.Plaster, Frame = Blocks.Red }, 10, 10, open: true);
        middle.At(6, 0, 8, South).Stairs(Blocks.Deck, rise: 4, width: 2);
        // The landing's top is at 4, level with the house roof and the head of the stairs. It
        // starts 0.02 off the wall, and the post below is 3.7 high to meet its underside.
        middle.Box(Blocks.Deck, 5.02f, 3.7f, -2, 2.98f, 0.3f, 3);
        middle.At(7, 0, -2).Post(Blocks.Steel, 0.3f, 3.7f);

        // Courses two high from 4 to 11 bring the shaft up to the cab's floor at Gallery - 1.
        // Adding 3 keeps the division on positive numbers, so x from -2 to 2 falls into groups 0,
        // 1, 1, 2, 2; rounding towards zero would otherwise lump -1, 0 and 1 together. The sum of
        // the three groups then alternates the colours.
        for (int y = 4; y < Gallery - 1; y += 2)
        for (int x = -2; x <= 2; x++)
        for (int z = -2; z <= 2; z++)
            middle.Fill(((x + 3) / 2 + (z + 3) / 2 + y / 2) % 2 == 0 ? Blocks.Red : Blocks.White, x, y, z, height: 2);

        var cab = middle.Up(Gallery);
        cab.Plot(9, 9).Fill(Blocks.WhitePlate, -1);
        // A hatch for the ladder, which climbs the shaft's outer face at z -3. It has to be cut
        // after the floor is filled.
        cab.Clear(-1, -1, -4, 3, 1, 2);
        middle.At(0, 4, -3).Ladder(Gallery - 4, Blocks.Steel);
        foreach (var (index, side) in cab.Plot(9, 9).Sides.Index())
        {
            side.Front.Post(Blocks.White, 0.5f, 3.6f);
            if (index != 2)
                side.Front.Box(Blocks.Red, 0.2f, 0, 0.8f, 8.6f, 0.8f, 0.25f);
        }
        cab.At(3, 0, -1, West).ControlDesk();
        // The roof is stacked by height: posts reach 3.6, this slab 4.1, the next 4.6, and the
        // mast above that 7.6, where the lamp sits. Changing one thickness means shifting those
        // above it.
        cab.Plot(9, 9).Slab(Blocks.Red, 3.6f, 0.5f, overhang: 0.4f);
        cab.Plot(5, 5).Slab(Blocks.White, 4.1f, 0.5f);
        cab.Post(Blocks.White, 0.2f, 3, 4.6f, solid: false);
        cab.Post(Blocks.RedLamp, 0.6f, 0.6f, 7.6f, solid: false);
    }

    static void Helipad(Site middle)
    {
        middle.Disc(Blocks.Yellow, 7.4f, -1);
        // Laid over the yellow disc, so a ring one cell wide is left. The letter must come after
        // both.
        middle.Disc(Tarmac, 6.4f, -1);
        middle.Fill(Blocks.White, -2, -1, -2, 1, 1, 5);
        middle.Fill(Blocks.White, 2, -1, -2, 1, 1, 5);
        middle.Fill(Blocks.White, -1, -1, 0, 3);
        middle.At(-10, 0, -4, South).Sandbags();
        middle.At(11, 0, -2, West).CratePile(Blocks.ArmyCrate);
    }

    static void Skyline(Site level)
    {
        Airship(level.At(-40, 30, 72, East));
        level.At(-28, 0, 44).RadioMast(9);
        foreach (
            var (x, z) in new[]
            {
                (-4, 46),
                (12, 46),
                (-36, 40),
                (40, 46),
                (-42, 8),
                (-42, -14),
                (-41, -42),
                (-12, -47),
                (20, -46),
            }
        )
            level.At(x, z).Palm();
        level.Scatter(44, -60, 20, 104, spacing: 12, spot => spot.Palm());

        level.Scatter(-46, -76, 92, 18, spacing: 13, spot => spot.Palm());
        // Flowers for the open ground south of the fence, ending at z -40, two cells short of it.
        level.Scatter(-40, -56, 80, 17, spacing: 4, spot => spot.Sprig(Blocks.Poppies));
        level.MountainRange(62, 210, height: 44);
        level.At(-200, 0, 20).Mountain(radius: 44, height: 22);
        level.At(60, 0, 215).Mountain(radius: 50, height: 30);
    }

    static void BlastWall(Site start, int length)
    {
        start.Fill(Blocks.Concrete, 0, 0, 0, 1, 3, length);
        // The coping overhangs by 0.1 all round.
        start.Box(Blocks.RedAwning, -0.1f, 3, -0.1f, 1.2f, 0.5f, length + 0.2f);
    }

    static void Windsock(Site foot)
    {
        foot.Post(Blocks.White, 0.18f, 6);
        for (int ring = 0; ring < 5; ring++)
        {
            // The sock narrows from 0.95 to 0.43 over five rings, each set 0.6 further out and a
            // little lower, so that it tapers and droops.
            float girth = 0.95f - ring * 0.13f;
            var cloth = ring % 2 == 0 ? Orange : Blocks.White;
            foot.Trim(cloth, 0.6f + ring * 0.6f, 5 - ring * 0.06f, 0.5f - girth / 2, 0.6f, girth, girth);
        }
    }

    static void Bowser(Site site)
    {
        site.Lorry(Blocks.Red, Blocks.WhitePlate);
        site.Trim(Orange, -0.9f, 2.1f, -3.1f, 2.8f, 0.5f, 4.1f);
    }
}
