/*
 * Lays out the bot factory zone by zone, from the forecourt through the halls to the outskirts, in
 * the coordinates of the level site that each method is given. The halls call the machine builders
 * of the class, and Partition for the walls between them. Shell has to run before the halls, since
 * its floor would cover the runner, pads and cradle that they set into it. At with two numbers
 * takes the terrain's height, while with three the middle one is a height above the level site.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class BotFactory
{
    static void Forecourt(Site level)
    {
        level.At(0, 0, -60).Marking(Blocks.Yellow, 38, gap: 2);
        level.At(-36, 0, -39, East).WireFence(22);
        level.At(15, 0, -39, East).WireFence(22);
        level.At(-10, -41, East).House(HouseStyle.Bunker with { Window = Blocks.LitWindow }, 6, 6);
        level.At(-4, -33, South).RoadBlock();
        level.At(6, -31).CratePile(Blocks.ArmyCrate);
        level.At(-12, -27, South).Sandbags();
        level.At(24, -31, East).Container(Blocks.OrangeSheet);
        // The height is given outright, because At with two numbers would return to the ground,
        // whatever has been stacked there.
        level.At(25, 3, -31, East).Container(Blocks.BlueSheet);
        level.At(-22, -32, West).Lorry(Blocks.Yellow);
        level.At(-9, -51).Container(Blocks.RedSheet);
        level.At(15, -48).Lorry(Blocks.Blue, Blocks.Canvas);
        level.At(22, -45).CratePile();
        level.At(-19, -47).StorageTank(3.3f, 6, Blocks.Yellow);
        level.At(-5, -44, East).LampPost();
        level.At(12, -36, West).LampPost();
        foreach (var pod in ForecourtPods(level))
            Pod(pod);

        level.At(-34, -14).Pallet(Blocks.Yellow);
        level.At(-35, 2, East).LampPost();
        level.At(34, -12, West).LampPost();
        // The left wall's start is a plain number, so it has to be moved by hand if HalfWidth
        // changes.
        foreach (int x in new[] { -46, HalfWidth + 1 })
            level.Fill(Blocks.DarkBrick, x, 0, 12, 19, Eaves - 2, 2);
        level.At(33, 6).StorageTank(3.3f, 8, Blocks.Yellow);
    }

    /// <summary>
    /// Order matters here: brick replaces the lowest four rows of cladding, and the gate and dock
    /// are cut once the walls stand.
    /// </summary>
    static void Shell(Site level)
    {
        // Both end columns and both end rows count, hence the + 1 on width and depth.
        var works = new Plot(level.At(-HalfWidth, 0, Front), 2 * HalfWidth + 1, Back - Front + 1);
        works.Fill(Floor, -1);
        works.Walls(Cladding, Eaves);
        works.Walls(Blocks.DarkBrick, 4);
        foreach (var side in works.Sides)
            for (int x = 7; x < side.Width - 3; x += 8)
            {
                side.Front.Trim(Blocks.DarkPlate, x, 4, 1, 1, Eaves - 3.6f, 0.3f);
                if (x + 8 < side.Width)
                    side.Front.Trim(Panes, x + 2, 9, -0.05f, 5, 2, 1.1f);
            }

        level.Fill(Cladding, -HalfWidth, Eaves, Front, works.Width, 1, 2);
        // Starts behind the two-block ledge along the front. No tooth begins at or beyond
        // PressWall.
        for (int z = Front + 2; z < PressWall; z += 8)
            RoofTooth(level.At(-HalfWidth, Eaves, z), works.Width);

        var gate = level.At(0, 0, Front, South);
        gate.Clear(-3, 0, 0, 7, 6);
        Frame(gate, 7, 6);
        gate.At(0, 7, 1).Sign("BOT WORKS", height: 2, ink: 0x30333B, paper: 0xF5BF2A);
        gate.Light(Lamp.Warm, 10, y: 6, z: 4);
        var dock = level.At(-HalfWidth, 0, 3, West);
        dock.Clear(-2, 0, 0, 5, 4);
        Frame(dock, 5, 4);
        Colossus(level.At(0, 0, Front + 1, South));
    }

    /// <summary>A ring of walkways over all three halls, with a fire escape from the east yard.</summary>
    static void Galleries(Site level)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // The deck is 0.4 thick and hung 0.4 below Gallery, so its top is exactly the height
            // that the stairs and railings use.
            level.Box(Blocks.Deck, side * 25 - 1, Gallery - 0.4f, -3, 3, 0.4f, 29);
            level.Box(Blocks.Deck, side * 22 - 1, Gallery - 0.4f, 15, 3, 0.4f, 3);
            level.At(side * 24, Gallery, 1).Railing(13, Blocks.Yellow, 0.5f - side * 0.4f);
            level.At(side * 21, Gallery, 15).Railing(3, Blocks.Yellow, 0.5f - side * 0.4f);
            // Starts twelve blocks short of the landing at 15. Both numbers are fixed, so check
            // them whenever Gallery changes.
            level.At(side * 22, 0, 3).Stairs(Blocks.Deck, Gallery);
            level.At(side * 25, 0, 37, South).Stairs(Blocks.Deck, Gallery);
        }
        level.Box(Blocks.Deck, -23, Gallery - 0.4f, -3, 47, 0.4f, 3);
        // Facing east, a site's x runs south, so 0.9 puts this railing at z = -2.9, on the deck's
        // southern edge. The one at 25 uses 0.1 for the northern edge.
        level.At(-23, Gallery, -3, East).Railing(47, Blocks.Yellow, 0.9f);
        level.Box(Blocks.Deck, -23, Gallery - 0.4f, 23, 47, 0.4f, 3);
        level.At(-23, Gallery, 25, East).Railing(47, Blocks.Yellow, 0.1f);

        level.At(29, 0, -16).Stairs(Blocks.Deck, Gallery);
        level.Box(Blocks.Deck, 28, Gallery - 0.4f, -4, 3, 0.4f, 4);
        level.At(30, Gallery, -4).Railing(4, Blocks.Yellow, 0.9f);
        level.At(30, 0, -1).Post(Blocks.DarkPlate, 0.4f, Gallery - 0.4f);
        level.At(HalfWidth, Gallery, -2, East).Doorway(Blocks.Hazard);
    }

    static void Foundry(Site level)
    {
        var runner = level.At(3, 0, -10);
        runner.Plot(47, 5).Fill(Blocks.Hazard, -1);
        // Cuts the channel out of the striped floor, leaving a border one block wide on each long
        // side. The lava then fills it to 0.15 below the floor.
        runner.Plot(47, 3).Fill(null, -1);
        runner.Plot(47, 3).Corner.Trim(Blocks.Lava, 0, -1, 0, 47, 0.85f, 3);
        runner.Up(-1).Pitfall(47, 3, height: 0.3f);
        // The railings cover -20 to -13, -8 to 9 and 14 to 27. The gaps of five between them are
        // where the two catwalks cross, so change them together.
        foreach (var (x, length) in new[] { (-20, 7), (-8, 17), (14, 13) })
        foreach (int z in new[] { -12, -8 })
            level.At(x, 0, z, East).Railing(length, Blocks.DarkPlate);
        foreach (int x in new[] { -11, 11 })
            level.At(x, 0, -12).Catwalk(5, width: 5);
        for (int x = -18; x < HalfWidth; x += 6)
            level.Light(Molten, 10, x, 1, -9.5f);

        Furnace(level.At(-23, 0, -10, East));
        foreach (int x in new[] { -3, 19 })
            Ladle(level.At(x, Gallery, -10));
        level.Trim(Blocks.Yellow, -20, Eaves - 1.2f, -9.9f, 47, 0.6f, 0.8f);
        foreach (var (x, z) in new[] { (-15, -17), (14, -16), (-4, -5) })
            level.At(x, z).Pallet(Blocks.Gold);
        foreach (int x in new[] { -20, -9, 9, 20 })
            level.At(x, 4, Front + 1).WallLamp(electric: true);
        foreach (var pod in FoundryPods(level))
            Pod(pod);

        // The wall goes up whole, and the three doorways are cut from it afterwards.
        Partition(level, z: 0, thickness: 1);
        foreach (int x in new[] { -17, 0, 17 })
        {
            level.At(x, 0, 0).Clear(-2, 0, 0, 5, 4);
            Frame(level.At(x, 0, 0), 5, 4);
        }
        level.At(0, 8, -1, South).Sign("PRESS SHOP", height: 1.6f);
    }

    /// <summary>
    /// The partition is as thick as the press shafts are deep and centred on PressWall, so each
    /// shaft passes right through. It has to be filled before PressFrame clears them.
    /// </summary>
    static void PressShop(Site level)
    {
        Partition(level, PressWall - 2, thickness: 5);
        foreach (var (x, _) in Presses)
            PressFrame(level.At(x, 0, PressWall, South));
        // Conveyors run ahead from their start, so -17 to -4 and 5 to 18 mirror each other about
        // the middle at 0.5.
        Conveyor(level.At(-17, 0, 8, East), 13);
        Conveyor(level.At(5, 0, 8, East), 13);
        foreach (int x in new[] { -12, 12 })
            RobotArm(level.At(x, 0, 5));
        foreach (int x in new[] { -8, 8 })
            level.At(x, 0, 1).ControlDesk();
        foreach (int x in new[] { -17, -6, 6, 17 })
        {
            level.At(x, 7, 9).HangingLamp(drop: 7, cold: true);
            level.Light(Lamp.Cold.Shaded(0.4f), 10, x, 3, 9);
        }
        level.At(-23, 0, 1, East).Trim(Blocks.Red, 0.2f, 9, 0, 0.7f, 0.7f, 47);
        level.At(-23, 0, 1, East).Trim(Blocks.Yellow, 0.4f, 7.8f, 0, 0.5f, 0.5f, 47);
        level.At(0, 0, 2).Marking(Blocks.Yellow, 13, gap: 1);
        foreach (var pod in PressShopPods(level))
            Pod(pod);
    }

    /// <summary>
    /// The cradle looks south, towards the presses, and its inner plate is laid over the stripes to
    /// leave a border of one block.
    /// </summary>
    static void AssemblyBay(Site level)
    {
        var cradle = level.At(0, 0, 38, South);
        cradle.Plot(17, 15).Fill(Blocks.Hazard, -1);
        cradle.Plot(15, 13).Fill(Blocks.DarkPlate, -1);
        HalfBuiltColossus(cradle);
        level.Trim(Blocks.Yellow, -HalfWidth, Eaves, 37.5f, 2 * HalfWidth + 1, 1.2f, 2);
        level.Trim(Blocks.Hazard, -1, Eaves - 0.6f, 37, 3, 2.2f, 3);
        RobotArm(level.At(-11, 0, 38, East));
        RobotArm(level.At(11, 0, 35, West));
        level.At(-18, 33).CratePile();
        level.At(18, 34, West).CratePile(Blocks.ArmyCrate);
        level.At(-9, 29).Pallet(Blocks.Yellow);
        level.At(10, 30).Pallet(Blocks.DarkPlate);
        level.At(0, 6, Back - 1, South).Sign("ASSEMBLY", height: 2.2f);
        foreach (int x in new[] { -18, -11, 11, 18 })
            level.At(x, 5, Back - 1, South).WallLamp(electric: true);
        foreach (var pod in AssemblyPods(level))
            Pod(pod);
    }

    static void Outskirts(Site level)
    {
        foreach (var (x, z, height) in new[] { (-23, -10, 30), (-33, 20, 38), (33, 18, 34), (33, 32, 39) })
        {
            // Heights are measured from the ground, so a stack on the roof is shortened by its
            // foot and still ends at the listed height. Only x is tested, so a stack within the
            // works' width must also stand over its roof.
            int foot = Math.Abs(x) < HalfWidth ? Eaves + 2 : 0;
            level.At(x, foot, z).Smokestack(height - foot);
            level.At(x, height + 1, z).Smoke(Colour.Hex(0x3A3036), size: 3);
        }
        level.Scatter(-50, -66, 11, 66, spacing: 11, spot => spot.Pine(snowy: true));
        level.Scatter(40, -66, 11, 66, spacing: 11, spot => spot.Pine(snowy: true));
        level.MountainRange(70, 295, height: 52);
    }

    /// <summary>A wall across the works, with a way through it on each side gallery.</summary>
    static void Partition(Site level, int z, int thickness)
    {
        // Stays one block inside the outer walls on each side, so their cladding is left alone.
        level.Fill(Cladding, 1 - HalfWidth, 0, z, 2 * HalfWidth - 1, Eaves, thickness);
        level.Fill(Blocks.DarkPlate, 1 - HalfWidth, 0, z, 2 * HalfWidth - 1, 2, thickness);
        foreach (int x in new[] { -25, 25 })
        {
            // Begins one block below the gallery to make room for the deck's thickness, which
            // leaves four blocks of headroom above it.
            level.Clear(x - 1, Gallery - 1, z, 3, 5, thickness);
            level.Light(Lamp.Cold.Shaded(0.5f), 7, x, Gallery + 2.5f, z + thickness / 2f);
        }
    }
}
