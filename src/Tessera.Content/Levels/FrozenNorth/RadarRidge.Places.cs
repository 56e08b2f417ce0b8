/*
 * Furnishes the climb area by area, from the valley floor over the camp and dish shelves to the
 * summit station, and then the wild land around them. Build calls the area methods after the land
 * is shaped, and IceCave is the one that gets its own site, at the foot of the second cliff.
 * Ladders, ice falls, railings and road legs repeat coordinates that Shape uses for the cliff
 * faces and landings, so a change to one needs the other. The drone pads likewise match the
 * starting points of the drones in Populate.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class RadarRidge
{
    static void Valley(Site level)
    {
        level.At(13, -53, East).House(HouseStyle.Cabin with { Window = Blocks.LitWindow }, 6, 6).Up(4).Chimney(4);
        level.At(17, -48).Flag(Blocks.Blue, 7);
        Snowcat(level.At(28, -52), Blocks.Blue);
        level.At(35, 5, -38, South).Sign("CABLE CAR", height: 1.2f);

        Shelter(level.At(12, -34), 6, 5);
        level.At(8, -33, West).Sandbags(3);
        level.At(2, -35).Boulder(2.5f, Blocks.SnowyRock);
        level.At(-4, -30, East).Sandbags();
        level.At(0, -28, East).RoadBlock();
        level.At(-13, -39).House(Hut, 8, 6, open: true).Up(4).Slab(Blocks.Snow, 0, 0.3f, -0.4f);
        Snowcat(level.At(-22, -35, East), Blocks.Red);
        DronePad(level.At(-24, -43));
        // Ice and ladder hang on the cliff at z -22 from the block in front of it. They keep to x
        // -11 and above, because the first road leg takes up x -30 to -13 along the same face.
        foreach (int x in new[] { -10, 3, 9 })
            IceFall(level.At(x, Camp, -23, South));
        level.At(6, 0, -23).Ladder(Rise, Blocks.Yellow);
        level.At(-4, 3, -23, South).Sign("RADAR RIDGE", height: 1.8f, paper: 0xC8382C);
    }

    static void Road(Site level)
    {
        // Each leg ends where a landing from Hairpin begins. The first runs west over x -13 to -30
        // and meets the landing whose east edge is at -30. The wall belongs on the south side,
        // away from the cliff, which is the left when climbing west (-3) and the right when
        // climbing east (3).
        Grade(level.At(-13, 0, -25, West), wallX: -3);
        Grade(level.At(2, Camp, -1, East), wallX: 3);
        Gallery(level.At(2, Camp, -1, East));
        Grade(level.At(-3, Dishes, 21, West), wallX: -3);
        // The three railings follow the south edges of the landings, 6 blocks before the cliff
        // face, and their length of 7 is the landing's width.
        level.At(-37, Camp, -28, East).Railing(7, Blocks.Red);
        level.At(20, Dishes, -4, East).Railing(7, Blocks.Red);
        level.At(-27, Summit, 18, East).Railing(7, Blocks.Red);
        foreach (var (x, z) in new[] { (21, -38), (16, -30), (-29, -17), (-14, -6), (19, 6), (4, 20), (-19, 26) })
            SnowPole(level.At(x, z));
    }

    static void Barracks(Site level)
    {
        foreach (var (x, wall) in new[] { (-18, Blocks.OrangeSheet), (8, Blocks.RedSheet) })
        {
            var roof = level.At(x, -17).House(Hut with { Wall = wall }, 10, 6, open: true).Up(4);
            roof.Slab(Blocks.Snow, 0, 0.3f, -0.4f);
            roof.Corner.At(2, 0, 2).Post(Blocks.Steel, 0.5f, 2);
        }
        Shelter(level.At(-3, -10), 6, 6);
        level.At(-5, -18).StorageTank(2.5f, 4, Blocks.OrangeSheet);
        level.At(-25, -13, East).CratePile(Blocks.ArmyCrate);
        level.At(-17, -5).Pallet(Blocks.BlueSheet);
        level.At(-12, -12, West).Sandbags(3);
        level.At(9, -8, West).Sandbags(3);
        foreach (int x in new[] { -18, -12, -3 })
            IceFall(level.At(x, Dishes, 1, South));
        level.At(-8, Camp, 1).Ladder(Rise, Blocks.Yellow);
        // Both pads are starting points of drones in the camp's ambush, so pad and drone must move
        // together.
        DronePad(level.At(20, -14));
        DronePad(level.At(-32, -5));
    }

    /// <summary>Runs in under the dishes, and comes up among them by a stair.</summary>
    static void IceCave(Site mouth)
    {
        // The room spans z 5 to 13 from the mouth, and the corridor's 5 blocks cover z 0 to 4, so
        // the two meet. With the floor at Camp and a height of 4, the room ends 2 blocks below the
        // shelf above.
        mouth.At(0, 0, 9).Room(Blocks.Ice, Blocks.Slush, 11, 9, height: 4);
        mouth.Corridor(Blocks.Ice, Blocks.Slush, 5);
        var stair = mouth.At(6, 0, 9, East);
        stair.Corridor(Blocks.Ice, Blocks.Ice, 15);
        // Opens the corridor's roof up to the next shelf, which is Rise above the cave floor. It
        // has to come before the stairs, which it would otherwise cut away from z 4 on.
        stair.Clear(-1, 0, 4, 3, Rise, 11);
        stair.At(0, 0, 3).Stairs(Blocks.Ice, Rise);
        // This plot is centred on z 9 and 11 deep, so it covers the same z 4 to 14 as the opening
        // and is one block wider on both sides. The poles therefore mark the hole without standing
        // in it.
        foreach (var side in stair.At(0, Rise, 9).Plot(5, 11).Sides)
            SnowPole(side.Front);

        foreach (var (x, z) in new[] { (-5, 6), (-5, 13), (5, 13), (0, 10), (3, 5), (-3, -1), (3, -1) })
        {
            var crystal = mouth.At(x, 0, z);
            crystal.Beam(Crystal, new(0.5f, -0.2f, 0.5f), new(0.7f, 1.6f + crystal.Chance(), 0.4f), 0.5f);
            crystal.Beam(Crystal, new(0.4f, -0.2f, 0.5f), new(-0.1f, 1, 0.8f), 0.35f);
            crystal.Light(Lamp.Cold.Shaded(0.5f), 7, y: 1.5f);
        }
        // The absolute value makes odd columns hang 0.4 higher than even ones, also for negative
        // x, where the remainder is -1.
        for (int x = -2; x <= 2; x++)
            mouth.Trim(Blocks.Ice, x + 0.3f, 3.2f + Math.Abs(x % 2) * 0.4f, -0.3f, 0.4f, 1.6f, 0.3f);
    }

    static void DishArray(Site level)
    {
        level.At(13, 7, South).RadarDish(3);
        level.At(1, 6, South).RadarDish(3);
        level.At(-24, 6, South).RadarDish(3);
        Shelter(level.At(-1, 14), 5, 5);
        Shelter(level.At(34, 13), 7, 6);
        level.At(10, 14, East).Sandbags(3);
        level.At(18, 18).CratePile();
        level.At(-16, 16).Pallet(Blocks.WhitePlate);
        // The two railings guard the edge at z 8 and leave x 33 to 37 open. The gap is centred on
        // x 35, in line with the cable car sign in the valley.
        level.At(27, Dishes, 8, East).Railing(6, Blocks.Red);
        level.At(38, Dishes, 8, East).Railing(4, Blocks.Red);
        Snowcat(level.At(31, 23, West), Blocks.Yellow);
        foreach (int x in new[] { 0, 9 })
            IceFall(level.At(x, Summit, 23, South));
        level.At(4, Dishes, 23).Ladder(Rise, Blocks.Yellow);
        DronePad(level.At(-16, 6));
    }

    static void Station(Site level)
    {
        var hall = level.At(-4, Summit, 41, South);
        var roof = hall.House(Hut with { Wall = Blocks.WhitePlate, Frame = Blocks.Red }, 16, 14, open: true).Up(4);
        roof.Slab(Blocks.Snow, 0, 0.2f, -0.4f);
        hall.At(0, 3, 7).Sign("STATION 14", height: 1.2f, paper: 0xC8382C);
        // The hall is 16 wide, an even number, so its blocks run from -8 to 7. Inside the walls
        // that leaves -7 to 6, which is why the desks and columns look lopsided by one.
        foreach (int z in new[] { -3, 2 })
        {
            hall.At(-7, 0, z, East).ControlDesk();
            hall.At(6, 0, z, West).ControlDesk();
        }
        hall.At(-3, 0, 0).Column(Blocks.Steel, 3);
        hall.At(2, 0, 0).Column(Blocks.Steel, 3);
        Radome(hall.Up(4));

        level.At(-20, 41).RadioMast(19);
        level.At(14, 40).Lattice(Blocks.White, 14);
        // The scanner sits on top of the lattice, so its 14 must equal the height given in the
        // line above.
        level.At(14, Summit + 14, 40).Place(Scanner());
        Shelter(level.At(-17, 35), 5, 5);
        Shelter(level.At(5, 29), 5, 5);
        level.At(-13, 30, West).Sandbags(3);
        level.At(-3, 27).CratePile(Blocks.ArmyCrate);
        level.At(0, 25).Flag(Blocks.OrangeSheet, 7);
        foreach (var (x, z) in new[] { (14, 31), (13, 48), (-21, 48) })
            DronePad(level.At(x, z));
    }

    static void Wilderness(Site level)
    {
        foreach (
            var (x, z) in new[]
            {
                (2, -50),
                (-6, -46),
                (-34, -34),
                (-38, -15),
                (-32, 19),
                (28, 33),
                (38, 27),
                (37, 40),
                (-26, 36),
            }
        )
            level.At(x, z).Pine(snowy: true);
        foreach (var (x, z) in new[] { (-2, -41), (22, -28), (22, 20), (-32, 8) })
            level.At(x, z).Boulder(2.2f, Blocks.SnowyRock);
        foreach (
            var (x, z, size, height) in new[]
            {
                (-47, -8, 13, 18),
                (-45, 11, 16, 25),
                (-40, 38, 18, 31),
                (-24, 63, 22, 37),
                (10, 64, 18, 30),
                (34, 53, 16, 28),
            }
        )
            Crag(level.At(x, 0, z), size, height);
        // Zero is given as the height, so a crag grows from the base level and its listed height
        // includes whatever shelf it rises through.
        level.Scatter(-56, -66, 70, 12, spacing: 9, spot => spot.Pine(snowy: true));
        level.Scatter(43, -40, 10, 48, spacing: 10, spot => spot.Pine(snowy: true));
        level.Scatter(-54, -52, 14, 36, spacing: 8, spot => spot.Pine(snowy: true));
        level.MountainRange(50, 290, height: 56, cap: Blocks.Snow);
    }
}
