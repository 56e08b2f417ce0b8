/*
 * Builds the fortress's architecture from the shore inwards: headland, bridge, curtain wall, the
 * two wards, and the keep with its hall. Each method receives a Site already raised to its own
 * floor, except the headland and curtain wall, which take the level itself. Work goes from mass to
 * detail: solid blocks are filled first, then carved or overlaid, so a later call replaces what an
 * earlier one put there and the order matters. Several positions must agree with the moving
 * platforms and pickups that the mission places separately.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class OldFortress
{
    static void Headland(Site level)
    {
        // Each rock starts one block down and is one taller to make up for it, so a height of 4
        // still ends 4 above the ground.
        foreach (var (x, z, height) in new[] { (12, -47, 4), (16, -44, 3), (20, -47, 4), (18, -52, 3), (13, -52, 2) })
            level.At(x, z).Post(Blocks.Rock, 1.5f, height + 1, -1);
        level.At(-19, -52, East).Tent();
        level.At(-17, -47).Brazier();
        level.At(-27, -47).Oak(Blocks.AutumnLeaves);
        level.At(8, -43).Oak(Copper, Blocks.BirchLog);
        level.At(-14, -36).Boulder(2.5f);
        level.At(-27, -16).Boulder(2.5f);
        level.At(-32, -6).Boulder(3);
        level.At(9, -1, -29, East).Boat(Blocks.RedPlanks);
        Wreck(level.At(-34, -2, -23));

        level.Scatter(-60, -76, 120, 20, spacing: 10, spot => spot.Oak(spot.Pick(Blocks.AutumnLeaves, Copper)));
        level.Scatter(-30, -56, 60, 18, spacing: 4, spot => spot.Sprig(Blocks.DryTuft));
        level.MountainRange(124, 240, height: 50);
        level.At(150, 0, 150).Mountain(radius: 44, height: 30);
        level.At(-90, 0, 190).Mountain(radius: 56, height: 36);
    }

    static void Bridge(Site start, int length)
    {
        start.Fill(Masonry, -3, -10, 0, 7, 10, length);
        start.Fill(Blocks.Cobble, -2, -1, 0, 5, 1, length);
        // For a length of 29 the arches centre on z 8, 15 and 22. Each is 5 wide, which leaves
        // piers of 2 between them, and 7 deep, which cuts right through the bridge. They rise 6
        // from -7, so the course at -1 survives as the roadway.
        for (int z = 8; z < length - 3; z += 7)
            start.At(-3, -7, z, East).Archway(5, 6, 7);
        // A box is placed by its low corner: 3.4 plus the width of 0.6 reaches 4, the deck's far
        // edge. The parapets stop four blocks short, where the gate turrets flank the bridge.
        foreach (float x in new[] { -3, 3.4f })
            start.Box(Dressing, x, 0, 0, 0.6f, 1.1f, length - 4);
        foreach (int x in new[] { -3, 3 })
        foreach (int z in new[] { 0, 12 })
        {
            start.At(x, 0, z).Post(Masonry, 1.3f, 1.6f);
            start.At(x, 1, z).Brazier();
        }
        Cart(start.At(1, 0, 9));
        start.At(-2, 0, 17).Pallet(Blocks.Burlap);
    }

    static void CurtainWall(Site level)
    {
        var (ground, walk) = (level.Up(Bailey), level.Up(WallWalk));
        const int Height = WallWalk - Bailey;
        // The west wall is two runs, z -9 to 3 and z 8 to 18. The four blocks left open between
        // them are the breach.
        ground.At(-20, 0, -9).Rampart(Masonry, 13, Height);
        ground.At(-20, 0, 8).Rampart(Masonry, 11, Height);
        ground.At(20, 0, 18, South).Rampart(Masonry, 28, Height);
        ground.At(21, 0, -8, West).Rampart(Masonry, 43, Height);
        ground.At(0, 0, -9).Archway(5, 5, 4);
        // Seven bars from x -1.8 to 2.7 hang in the top of the gateway; their feet at 3.2 leave
        // headroom to walk under.
        for (float x = -1.8f; x < 3; x += 0.75f)
            ground.Trim(Blocks.Black, x, 3.2f, -8.5f, 0.15f, 1.8f, 0.15f);
        ground.Trim(Blocks.Black, -2, 3.6f, -8.52f, 5, 0.15f, 0.2f);

        foreach (int side in new[] { -1, 1 })
        {
            Turret(level.At(side * 6, -2, -11), radius: 3.3f, height: 14);
            Banner(level.At(side * 6, 8, -15, South));
            Turret(level.At(side * 22, -3, -10), radius: 3.3f, height: 14);
            Banner(ground.At(side * 14, 5, -10, South));
            Ivy(ground.At(side * 17, 0, -10, South), 4 + side);
        }

        // The breach in the west wall, which takes a running jump on the wall walk.
        ground.Fill(Masonry, -21, 0, 4, 4, 2);
        // Together the stump is four courses high, two below the wall walk, so the leap above it
        // still spans the whole gap from z 4 to 7.
        ground.Fill(Masonry, -21, 2, 4, 2, 2);
        ground.At(-16, 0, 3).Boulder(1.5f, Masonry);
        level.At(-25, 10).Boulder(2, Masonry);

        // The foot at x 4 and the landing at x 16 leave twelve blocks for a climb of six. Move or
        // heighten one and the other has to follow.
        ground.At(4, 0, -4, East).Stairs(Dressing, Height);
        ground.Fill(Masonry, 16, 0, -5, 2, Height, 3);
        // Bridges the two blocks between the wall walk and the upper ward, which finishes the
        // route for a player who made the leap.
        walk.At(-19, 0, 18).Ledge(Ward - WallWalk);
        Cannon(walk.At(19, 0, 4, East));
    }

    static void LowerWard(Site ground)
    {
        var lodge = HouseStyle.Cottage with { Roof = Blocks.Hay, Window = Blocks.LitWindow };
        ground.At(-12, 0, 13, South).House(lodge, 10, 7, open: true);
        ground.At(12, 0, 13, West).House(lodge with { Roof = Blocks.RedRoof }, 8, 7, open: true).Up(4).Chimney(4);
        ground.At(-7, 0, 2).Well();
        ground.At(-7, 0, 2).Screen(-1, 0, -1, 3, 3, 3);
        ground.At(13, 0, 2).Oak(Copper);
        Cart(ground.At(7, 0, 1, East));
        Ivy(ground.At(17, 0, 6, West), 5);
        Ivy(ground.At(-10, 0, -5), 4);
        foreach (var (x, y, z) in new[] { (-14, 0, -3), (-12, 0, -3), (-13, 1, -3), (-14, 0, 0), (-12, 0, 7) })
            ground.At(x, y, z).Box(Blocks.Hay, 0, 0, 0, 1.9f, 1, 1.3f);

        // Marks the berth of the platform that Populate places at this spot with a size of 5. Both
        // fills replace the floor course at -1, so they lie flush, and the plate goes second to
        // leave a hazard border one block wide.
        ground.At(0, 0, 16).Plot(5, 5).Fill(Blocks.Hazard, -1);
        ground.At(0, 0, 16).Plot(3, 3).Fill(Blocks.DarkPlate, -1);
        ground.At(5, 0, 15).Post(Blocks.Timber, 0.2f, 3.4f);
        // Stands over the platform's lever, which Populate offsets to the same x 5, z 14.
        ground.At(5, 3, 14, South).Sign("SHOOT THE LEVER", height: 0.7f, ink: 0x30333B, paper: 0xF5BF2A);
        ground.At(-4, 0, 13).Brazier();
        ground.At(7, 0, 17).Brazier();
    }

    static void UpperWard(Site ground)
    {
        var ward = ground.At(0, 0, 33).Plot(43, 29);
        // Faces the step between the wards. Nine courses down from 11 reach 2, one below the
        // bailey floor at 3, so no gap shows at the foot.
        ward.Up(-9).Corner.Fill(Masonry, 0, 0, 0, 43, 9);
        foreach (var side in ward.Sides)
        {
            side.Front.Fill(Masonry, 0, -6, 0, side.Width, 6);
            side.Front.Trim(Dressing, 0, -0.6f, 1, side.Width, 0.5f, 0.04f);
        }
        ground.At(-21, 0, 19).Battlements(Masonry, 29);
        ground.At(21, 0, 19).Battlements(Masonry, 29);
        ground.At(-20, 0, 47, East).Battlements(Masonry, 41);
        // This run begins at x -17 to leave an opening where the ledge from the wall walk arrives
        // at x -19. Between it and the next run, x -3 to 3 stays open for the platform, with a
        // post at each end.
        ground.At(-17, 0, 19, East).Battlements(Masonry, 14);
        ground.At(4, 0, 19, East).Battlements(Masonry, 17);
        foreach (int x in new[] { -3, 3 })
        {
            ground.At(x, 0, 19).Post(Dressing, 1.1f, 3);
            ground.At(x, 3, 19).Flag(Blocks.Red, 3.5f);
            // Integer division truncates towards zero, so 3 gives 4 and -3 gives -4 and the pair
            // stays symmetrical.
            Banner(ground.At(x * 3 / 2, -1, 18, South));
        }
        Turret(ground.At(22, -8, 47), radius: 3.3f, height: 16);

        Cannon(ground.At(10, 0, 22, South));
        Cannon(ground.At(-14, 0, 22, South));
        ground.At(7, 0, 27).CratePile();
        ground.At(-9, 0, 24).Pallet(Blocks.Burlap);
        ground.At(-17, 0, 42).Oak(Blocks.AutumnLeaves);
        RuinedHall(ground.At(15, 0, 37, South));
    }

    static void RuinedHall(Site middle)
    {
        var plot = middle.Plot(7, 13);
        plot.Fill(Blocks.MossyCobble, -1);
        plot.Walls(Masonry, 4);
        // Steps the end wall into a gable with courses 7, 5, 3 and 1 wide. The window arch below
        // reaches into the gable, so it has to be cut afterwards.
        for (int course = 0; course < 4; course++)
            plot.Corner.Fill(Masonry, course, 4 + course, 0, 7 - course * 2);
        middle.At(0, 2, -6).Archway(3, 4, 1);
        plot.Front.Clear(2, 0, 0, 3, 4);
        plot.Front.Clear(0, 2, -2, 2, 2, 3);
        plot.Front.Clear(5, 3, -4, 2, 1, 5);
        // Seven deep is the full width of the hall, so each call opens both long walls at once.
        foreach (int z in new[] { -3, 2 })
            middle.At(-3, 0, z, East).Archway(3, 4, 7);
        plot.Corner.Trim(Blocks.Leaves, -0.2f, 1.5f, -0.2f, 1.6f, 3, 1.8f);
    }

    static void Keep(Site middle)
    {
        const int Height = KeepRoof - Ward;
        var plot = middle.Plot(17, 15);
        // The keep starts as a solid block, 13 courses from -1 up to the roof. GreatHall hollows
        // out the lower part later; the courses above its ceiling remain solid, and the lit
        // windows are only trim on their face.
        plot.Fill(Masonry, -1, Height + 1);
        plot.Slab(Dressing, Height - 1, 0.6f, overhang: 0.04f);
        plot.Grown(-1).Fill(Blocks.DarkPlanks, Height - 1);
        foreach (var (index, side) in plot.Sides.Index())
        {
            var rim = side.Front.Up(Height).Turned(East);
            // The lift arrives at this side, which is 15 long: two runs of 6 leave a gap of 3 in
            // the middle for stepping off.
            bool hasLift = index == 3;
            rim.Battlements(Masonry, hasLift ? 6 : side.Width);
            if (hasLift)
                rim.At(0, 0, 9).Battlements(Masonry, 6);
            foreach (int x in new[] { 4, side.Width - 5 })
                side.Front.Trim(Blocks.LitWindow, x, 7, 1, 1, 2, 0.05f);
            // Front begins at one end of its side, so a turret for each side puts one on each
            // corner.
            Turret(side.Front.Up(-1), radius: 2.3f, height: Height + 5);
        }
        Banner(middle.At(0, 10, 8));
        Ivy(middle.At(5, 0, 8), 6);
        GreatHall(middle);

        var roof = middle.Up(Height);
        var garret = new HouseStyle(Masonry, Dressing, Slates) { Window = Blocks.LitWindow };
        roof.At(4, 0, 0, West).House(garret, 8, 6, storeys: 2, open: true);
        roof.At(4, 10, 0).Flag(Blocks.Red, 7);
        roof.At(-4, 0, 3).Pallet(Blocks.Crate);
        Cannon(roof.At(-2, 0, 5));
        foreach (int z in new[] { -2, 2 })
            roof.At(-8, 0, z).Post(Blocks.Log, 0.6f, 5);
        roof.Trim(Blocks.Timber, -7.8f, 5, -2.2f, 0.6f, 0.5f, 5.4f);
        // Lies under the lift. The keep faces south, so local x runs backwards: -10 from the
        // keep's x of -4 is level x 6, where Populate puts the lift.
        middle.At(-10, 0, 0).Plot(3, 3).Fill(Blocks.Hazard, -1);
    }

    static void GreatHall(Site middle)
    {
        var hall = middle.Plot(15, 13);
        hall.Fill(Blocks.Cobble, -1);
        // Filling with null carves the room out of the keep's solid masonry, leaving walls one
        // block thick, so this has to run after the keep is filled.
        hall.Fill(null, 0, 6);
        hall.Fill(Blocks.DarkPlanks, 6);
        foreach (var side in hall.Sides)
            side.Front.Trim(Blocks.RedPlanks, 0, 4.2f, 0.95f, side.Width, 0.6f, 0.05f);
        foreach (int z in new[] { -2, 2 })
            middle.Trim(Blocks.Timber, -7, 5.4f, z + 0.1f, 15, 0.6f, 0.8f);
        middle.Clear(-1, 0, 7, 3, 4);
        middle.Trim(Dressing, -1.6f, 3.9f, 8, 4.2f, 0.8f, 0.3f);
        middle.Clear(-8, 0, 2, 1, 4, 3);
        // Runs from the front of the dais at z -2 to z 9, through the doorway and one block beyond
        // the wall.
        middle.Trim(Blocks.Red, -0.5f, 0, -2, 2, 0.04f, 11);
        middle.Box(Dressing, -2, 0, -6, 5, 0.5f, 4);
        middle.Box(Blocks.Gold, -0.3f, 0.5f, -5.8f, 1.6f, 2.8f, 0.4f);
        middle.Box(Blocks.Red, -0.3f, 0.5f, -5.4f, 1.6f, 0.8f, 1.2f);
        foreach (int side in new[] { -1, 1 })
        {
            // The posts end at 5.4, where the rafters begin; those are 0.6 thick and so close up
            // to the ceiling at 6.
            middle.At(side * 4, 0, 2).Post(Blocks.Log, 0.9f, 5.4f);
            middle.At(side * 4, 0, -2).Post(Blocks.Log, 0.9f, 5.4f);
            middle.At(side * 3, 0, -5).Brazier();

            middle.At(side * 3, 2, 8).WallLamp();
            Banner(middle.At(side * 2, 5, -6));
            Banner(middle.At(side * 7, 5, 0, side < 0 ? East : West));
        }
    }
}
