/*
 * Builds the larger set pieces of the tank depot: painted hangars, wrecked tanks, wrapped tanks on
 * rail cars, a water tower and a gantry crane. The methods draw at the `Site` they are given, in
 * its own turned coordinates, so one piece can face any way. Larger pieces are made from smaller
 * ones: `Hulk` calls `Turret`, `Gantry` hangs a `Hulk`, and `CamouflagedHangar` builds in plain
 * green and then has `Daub` repaint it cell by cell.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class TankDepot
{
    /// <summary>
    /// The floor of the walk, one above the beam's top layer of blocks at 9. `Populate` stands a
    /// marksman and a pickup at this height.
    /// </summary>
    const int GantryHeight = 10;

    static readonly Block Faded = new(Tags.Metal, Tiles.Flecked(0x8D9268, 0x9C6A42, 0x7C825C, 0.08f));
    static readonly Block Treads = new(Tags.Metal, Tiles.Corrugated(0x45413E));
    /// <summary>
    /// Also the mark by which `Daub` knows a wall it may paint. It compares references, so an equal
    /// block made elsewhere would be left alone.
    /// </summary>
    static readonly Block CamouflageGreen = new(Tags.Metal, Tiles.Corrugated(0x64803F));
    static readonly Block CamouflageDark = new(Tags.Metal, Tiles.Corrugated(0x3F5636));
    static readonly Block CamouflageSand = new(Tags.Metal, Tiles.Corrugated(0xC2B074));

    static void CamouflagedHangar(Site site, int width, int depth, string name, int height = 5)
    {
        var plot = site.Hangar(width, depth, CamouflageGreen, CamouflageGreen, height);
        plot.Front.At(width / 2, height, 1).Up(1).Sign(name, height: 1.8f, ink: 0x30333B, paper: 0xF5BF2A);

        // Side doors let the player slip from one hangar to the next, out of the turret's sight.
        plot.Sides[1].Front.At(depth / 2 - 1, 0, 0).Doorway(Blocks.Yellow);
        plot.Sides[3].Front.At(depth / 2 - 1, 0, 0).Doorway(Blocks.Yellow);

        // Taken one cell larger than the hangar, so that the outer faces and eaves are within the
        // sweep. It must follow the building, as there is nothing green to repaint before.
        var painted = plot.Grown(1);
        for (int z = 0; z < painted.Depth; z++)
        for (int x = 0; x < painted.Width; x++)
        for (int y = 1; y <= height + width / 4; y++)
            Daub(painted.Corner.At(x, y, z));
    }

    static void Daub(Site spot)
    {
        // Counted from the corner of the grid, so that the blotches are no larger about the origin.
        var cell = spot.Cell - spot.Plan.Grid.Min;
        // Whole-number division gives one noise value to a patch 3 by 4 by 4 cells. Without the
        // shift above, x from -2 to 2 would all divide to 0 and make a patch five wide.
        float blotch = Noise.Signed(cell.X / 3, cell.Y / 4, cell.Z / 4);
        // Noise of 0.5 gives sand, -0.4 gives dark, and 0.2 stays green. Doorways, signs and other
        // blocks are passed over.
        if (ReferenceEquals(spot.Plan.Grid[spot.Cell], CamouflageGreen) && MathF.Abs(blotch) > 0.3f)
            spot.Fill(blotch > 0 ? CamouflageSand : CamouflageDark, 0, 0, 0);
    }

    /// <summary>A dead tank: rusty and with its gun drooping, so that nobody takes it for the live one.</summary>
    static Site Hulk(Site site, Block paint, bool turret = true)
    {
        // The hull's top is at 0.5 + 1.5 = 2, the height at which the turret, or the black ring
        // left without one, is set. It is centred on x 0.5, the middle of the cell.
        site.Box(paint, -0.9f, 0.5f, -2.4f, 2.8f, 1.5f, 5.6f);
        foreach (float x in new[] { -1.6f, 1.7f })
        {
            site.Box(Treads, x, 0, -2.7f, 0.9f, 1.3f, 6.3f);
            site.Trim(paint, x - 0.08f, 1.3f, -2.8f, 1.06f, 0.25f, 5.9f);
        }
        // Four axles, at z -2.2, -0.7, 0.8 and 2.3. At 4.32 wide they stand 0.06 out from the
        // tracks on either side, so the ends show as wheels.
        for (float z = -2.2f; z < 3; z += 1.5f)
            site.Trim(Blocks.Steel, -1.66f, 0.25f, z, 4.32f, 0.8f, 0.8f);
        if (turret)
            Turret(site, paint, y: 2);
        else
            site.Post(Blocks.Black, 1.7f, 0.1f, 2, solid: false);
        return site;
    }

    /// <summary>
    /// `y` is the height of the turret's base: 2 on a hull, 0 for one lying on the ground. The gun
    /// falls 0.6 from breech to muzzle.
    /// </summary>
    static void Turret(Site site, Block paint, float y)
    {
        site.Box(paint, -0.6f, y, -1, 2.2f, 1.1f, 2.6f);
        site.Trim(Blocks.Black, 0.1f, y + 1.1f, -0.5f, 0.8f, 0.08f, 0.8f);
        site.Trim(paint, 0.1f, y + 1.1f, -0.65f, 0.8f, 0.8f, 0.15f);
        site.Beam(Treads, new(0.5f, y + 0.7f, 1.5f), new(0.9f, y + 0.1f, 4.9f), 0.4f);
    }

    /// <summary>A new tank under wraps, on a flat car.</summary>
    static void Tarpaulin(Site car)
    {
        car.Box(Blocks.Canvas, -1.1f, 1.3f, -3, 3.2f, 1.6f, 6.4f);
        car.Box(Blocks.Canvas, -0.5f, 2.9f, -1.8f, 2, 1.1f, 2.8f);
        car.Trim(Blocks.Olive, 0.3f, 3.2f, 1, 0.4f, 0.4f, 4.2f);
        foreach (float z in new[] { -2.4f, 2.4f })
            car.Trim(Blocks.Yellow, -1.14f, 1.3f, z, 3.28f, 1.64f, 0.2f);
    }

    static void Tyres(Site site)
    {
        // The x shift uses draws 0 to 3 and the z shift 4 to 7. With the same draws for both, the
        // tyres would slip along the diagonal alone.
        for (int tyre = 0; tyre < 4; tyre++)
            site.Box(
                Treads,
                -0.4f + site.Chance(tyre) * 0.4f,
                tyre * 0.55f,
                -0.4f + site.Chance(tyre + 4) * 0.4f,
                1.5f,
                0.55f,
                1.5f
            );
    }

    static void Hedgehog(Site site)
    {
        for (int bar = 0; bar < 3; bar++)
        {
            // Half a bar, about 1.2 long, turned round the upright axis. Its height of 0.8 about a
            // middle at 0.7 puts the lower end 0.1 into the ground.
            var lean = Quaternion.Euler(0, bar * 120 + site.Chance() * 90, 0) * new Vector3(0, 0.8f, 0.9f);
            var middle = new Vector3(0.5f, 0.7f, 0.5f);
            site.Beam(Blocks.DarkPlate, middle - lean, middle + lean, 0.25f);
        }
        site.Screen(0.1f, 0, 0.1f, 0.8f, 1.3f, 0.8f);
    }

    static void WaterTower(Site site)
    {
        const int Legs = 14;
        foreach (var side in site.Plot(5, 5).Sides)
        {
            side.Front.Post(Blocks.White, 0.5f, Legs);
            // Runs for y 4 and 9, and the second brace ends at 14, exactly `Legs`. Another leg
            // height needs this start or step changed, or the braces miss the drum.
            for (int y = 4; y < Legs; y += 5)
            {
                side.Front.Beam(Blocks.Steel, new(0.5f, y, 0.5f), new(4.5f, y + 5, 0.5f), 0.2f);
                side.Front.Trim(Blocks.White, 0.75f, y - 0.15f, 0.35f, 3.5f, 0.3f, 0.3f);
            }
        }

        // Chequered, to be steered by through the dust.
        var drum = site.Plot(9, 9).Up(Legs);
        for (int square = 0; square < 18; square++)
        {
            // Splits the count into three by three by two blocks of 3 cells. Square 14 gives x 2,
            // z 1, y 1; the sum 4 is even, so it is red, placed at (6, 3, 3).
            var (x, z, y) = (square % 3, square / 3 % 3, square / 9);
            drum.Corner.Fill((x + y + z) % 2 == 0 ? Blocks.Red : Blocks.White, x * 3, y * 3, z * 3, 3, 3, 3);
        }
        drum.Grown(-1).Up(6).PyramidRoof(Blocks.White);
    }

    /// <summary>A travelling crane with a walk along its beam, and a hull in its chains.</summary>
    static void Gantry(Site start, int span)
    {
        foreach (int z in new[] { 0, span - 1 })
            start.Fill(Blocks.Yellow, -1, 0, z, 3, GantryHeight - 1, 1);
        foreach (int z in new[] { 0, span - 1 })
            start.Box(Blocks.Hazard, -2, 0, z - 0.05f, 5, 1.2f, 1.1f);
        start.Fill(Blocks.Yellow, -1, GantryHeight - 1, 0, 3, 1, span);
        start.At(-1, GantryHeight, 0).Railing(span, Blocks.Black, 0.1f);
        start.At(1, GantryHeight, 0).Railing(span, Blocks.Black, 0.9f);
        start.At(0, 0, -1).Ladder(GantryHeight, Blocks.Black);
        start.At(0, 0, span, South).Ladder(GantryHeight, Blocks.Black);

        var load = Hulk(start.At(0, 4, span / 2, East), Faded, turret: false);
        // The hulk hangs at 4, so GantryHeight - 5 in its own coordinates is 9 above the ground,
        // the underside of the beam. Raise or lower the hulk and this 5 must change with it.
        foreach (float z in new[] { -2f, 3 })
            load.Beam(Blocks.Black, new(0.5f, 2, z), new(0.5f, GantryHeight - 5, 0.5f), 0.15f);
    }
}
