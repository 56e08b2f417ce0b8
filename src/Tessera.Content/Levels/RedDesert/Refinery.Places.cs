/*
 * Dresses the refinery, one static method to a district, from the oil field south of the wall to
 * the cracker deck at the back. `Build` calls them in turn with the whole level, and they share no
 * state but the constants `Rack` and `TankTop`. Position is what ties them together: racks,
 * gangways, tank roofs and the cracker deck join into one high route, while gaps in the hoardings
 * and fire walls are the ways through on foot. The coordinates are literal, so a moved piece needs
 * its neighbours in the other methods moved with it.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class Refinery
{
    /// <summary>
    /// `At` with two numbers takes x and z; with three it takes x, height and z. The scatter at the
    /// end covers z -50 to -20, so the tufts stop short of the hoarding at z -16.
    /// </summary>
    static void OilField(Site level)
    {
        Pumpjack(level.At(-22, 0, -31, East));
        Pumpjack(level.At(21, 0, -36, West));
        Pumpjack(level.At(56, 0, -24, South));

        level.At(-29, 0, -30).Pipe(14, paint: Blocks.Rust);
        level.At(45, 0, -50).WireFence(34);
        level.At(-3, -27).RoadBlock();
        level.At(14, -22, West).Lorry(Orange, Blocks.WhitePlate);
        level.At(-6, -38).Boulder(2.4f);
        level.At(27, -22).Pallet(Blocks.Rust);

        var notice = level.At(12, -38, South);
        notice.At(0, 0, -1).Box(Blocks.Black, 0.4f, 0, 0.8f, 0.2f, 2.4f, 0.2f);
        notice.Up(2).Sign("NO SPARKS", height: 0.9f, paper: 0xD8402F);
        level.Scatter(-44, -50, 76, 30, spacing: 6, spot => spot.Sprig(Blocks.DryTuft), Blocks.Sand);
    }

    /// <summary>
    /// The lengths leave the ways in. From x -46, 42 reaches the gate at -4, and the next run
    /// starts at 5; its 28 reaches 33, leaving 33 to 40 open for the track that `Siding` lays at x
    /// 36. The side run's 67 from z -16 reaches 51, where the back run starts.
    /// </summary>
    static void Perimeter(Site level)
    {
        Hoarding(level.At(-46, 0, -16, East), 42);
        Hoarding(level.At(5, 0, -16, East), 28);
        Hoarding(level.At(40, 0, -16, East), 5);
        Hoarding(level.At(45, 0, -16), 67);
        Hoarding(level.At(-46, 0, 51, East), 92);
        foreach (int x in new[] { -5, 5 })
            level.At(x, 0, -16).Post(Blocks.Hazard, 1.4f, 6.6f);
        level.Box(Blocks.DarkPlate, -4, 5.6f, -16, 9, 0.8f, 0.8f);
        level.At(0, 6, -17, South).Sign("REFINERY", height: 1.7f, paper: 0x17787C);
    }

    /// <summary>They part the works into four yards, each a fight of its own. Only the rack crosses them all.</summary>
    static void FireWalls(Site level)
    {
        // The three walls at x -16 cover z -15 to 2, 8 to 35 and 40 to 51, so the tank yard is
        // entered through the gaps between. The walls along z 12 leave x 2 to 8 open in the same
        // way.
        FireWall(level.At(-16, 0, -15), 17);
        FireWall(level.At(-16, 0, 8), 27);
        FireWall(level.At(-16, 0, 40), 11);
        FireWall(level.At(-9, 0, 12, East), 11);
        FireWall(level.At(8, 0, 12, East), 22);
        FireWall(level.At(30, 0, 5), 24);
        level.At(-4, 2, 11, South).Sign("DANGER", height: 1.1f, paper: 0xD8402F);
    }

    static void Racks(Site level)
    {
        level.At(-12, 0, -32).Gangway(Rack, Blocks.Yellow);
        // Starting at z -22, a length of 52 ends at z 30, just where the deck in `Cracker` begins.
        PipeRack(level.At(-12, 0, -22), 52);
        PipeRack(level.At(-8, 0, 8, East), 40);
        // Joins the rack at x -12 to the one that starts at x -8. Its top is at Rack - 0.3 + 0.33,
        // a hair above the walk, so the two surfaces do not share a plane.
        level.Box(Blocks.Deck, -10, Rack - 0.3f, 7, 2, 0.33f, 3);
        level.At(28, 0, -5).Gangway(Rack, Blocks.Yellow);
        level.Box(Blocks.Deck, 27, Rack - 0.3f, 5, 3, 0.33f, 2);
        foreach (var (x, z) in new[] { (-13, -8), (-11, 14), (2, 9), (20, 7) })
            level.At(x, Rack, z).Post(Blocks.Crate, 1.2f, 1.3f);
    }

    static void TankFarm(Site level)
    {
        foreach (var (z, band) in new[] { (0, Orange), (18, Teal), (36, Orange) })
        {
            level.At(-26, 0, z).StorageTank(6.5f, TankTop, band);
            // The tanks stand 18 apart, so whole-number division gives 0, 1 and 2, and the signs
            // read T1, T2 and T3. Another spacing needs another divisor.
            level.At(-19, 3, z + 2, East).Sign($"T{z / 18 + 1}", height: 1.6f, ink: 0x30333B, paper: 0xE4E8EA);
        }
        level.At(-14, Rack, 0, West).Gangway(TankTop - Rack, Blocks.Yellow);
        // Tanks of radius 6.5 at z 0 and 18 leave 5 cells between their roofs, which this catwalk
        // spans from z 7 to 12.
        level.At(-26, TankTop, 7).Catwalk(5);
        level.At(-26, TankTop, 25).Catwalk(5);
        level.At(-19, 0, 36, West).Ladder(TankTop, Blocks.Yellow);
        level.At(-18, 0, 13).Pipe(10, paint: Teal);
        level.At(-36, 0, -12, East).Pipe(16, paint: Orange);
        level.At(-20, 26, East).CratePile();
    }

    static void Avenue(Site level)
    {
        level.At(0, 0, -14).Marking(Blocks.Yellow, 16, gap: 2);
        var pumpHouse = new HouseStyle(Blocks.Brick, Blocks.Concrete, null) { Floor = Blocks.Deck };
        // `Supplies` puts the first-aid zone at this same spot, so the two must move together.
        level.At(12, -8, West).House(pumpHouse, 8, 10, open: true);
        level.At(13, 4, -8).Post(Blocks.GreySheet, 2.4f, 1.4f);
        level.At(6, 4, -8, West).Sign("PUMPS", height: 1, paper: 0x17787C);
        level.At(2, -8, South).RoadBlock();
        level.At(-3, 23, South).RoadBlock();
        level.At(22, -3).CratePile();
        level.At(-6, 17).Pallet(Blocks.BlueSheet);
        GasSphere(level.At(14, 0, 19));
        level.At(20, 0, 13).Pipe(10, paint: Blocks.Yellow);
    }

    static void Siding(Site level)
    {
        // Laid in two, so that the miniature can leave out what lies beyond the field.
        level.At(36, 0, -72).RailTrack(20);
        level.At(36, 0, -52).RailTrack(82);
        level.At(36, 0, 30).RoadBlock();
        TankWagon(level.At(36, 0, -46), Blocks.Black);
        TankWagon(level.At(36, 0, -3), Orange);
        TankWagon(level.At(36, 0, 10), Blocks.WhitePlate);
        TankWagon(level.At(36, 0, 23), Blocks.Black);
        level.At(42, 12, East).CratePile();
        level.At(42, -8).Pallet(Blocks.Rust);
    }

    static void Cracker(Site level)
    {
        level.Box(Blocks.Deck, -15, Rack - 0.3f, 30, 41, 0.3f, 5);
        level.Trim(Orange, -15, Rack - 0.7f, 29.9f, 41, 0.6f, 0.2f);
        // Six pairs of legs, x -15 to 25, under the front and back edges of the deck. They stop at
        // Rack - 0.3, its underside.
        for (int x = -15; x <= 25; x += 8)
        {
            level.At(x, 0, 30).Post(Orange, 0.5f, Rack - 0.3f);
            level.At(x, 0, 34).Post(Orange, 0.5f, Rack - 0.3f);
        }
        // Covers x -8 to 16 and no more, leaving the edge open where the rack arrives at x -12 and
        // the gangway at x 24.
        level.At(-8, Rack, 30, East).Railing(24, Blocks.Yellow, 0.9f);
        level.At(24, 0, 20).Gangway(Rack, Blocks.Yellow);
        foreach (int x in new[] { -3, 13 })
            level.At(x, 3, 32).HangingLamp();

        Still(level.At(3, 0, 39), radius: 2.5f, height: 24, Teal);
        Still(level.At(12, 0, 39), radius: 3.6f, height: 33, Orange);
        Still(level.At(21, 0, 39), radius: 2.5f, height: 19, Teal);
        // Each beam must stay below the lower of the two stills it joins: 21 under a height of 24
        // here, and 15 under 19 on the next line.
        level.Beam(Blocks.Yellow, new(3.5f, 21, 39), new(12, 21, 39), 0.9f);
        level.Beam(Blocks.Yellow, new(12, 15, 39), new(21, 15, 39), 0.9f);
        level.At(-5, 0, 42).Smokestack(22);
        level.At(-5, 23, 42).Smoke(Colour.Hex(0x4A4E52), size: 2.6f);

        var flare = level.At(38, 0, 42);
        flare.Lattice(Blocks.Red, 28);
        flare.Post(Blocks.White, 0.9f, 30);
        flare.Post(Blocks.Black, 2.6f, 0.5f, 28);
        flare.Post(Blocks.Lava, 1.4f, 1.6f, 30, solid: false);
        flare.Up(31).Flame();
    }
}
