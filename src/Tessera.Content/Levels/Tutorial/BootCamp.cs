/*
 * Makes the tutorial level: `Shape` forms the coast and the paths, `Build` raises the camp, the
 * range, the assault course and the scenery, and `Populate` sets out the unarmed player, the
 * pistol and the recruits. `AddRules` then leaves the lessons themselves to `TutorialRules`. The
 * parts meet by position, as the recruits, pickups and targets must fit the surfaces and stands
 * that `Shape` and `Range` lay down.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// The tutorial: one straight way from the camp, under the gate and past the gun, to a firing range. An assault course
/// lies beside it for anyone who would sooner play.
/// </summary>
public sealed class BootCamp() : Mission(0, Region.Coast, width: 56, depth: 68)
{
    public override string SceneName => SceneNames.Tutorial;

    public override IReadOnlyList<Viewpoint> Views { get; } = [new(new(14, 10, -28), new(0, 2, 2))];

    protected override void Shape(Terrain land)
    {
        land.Roll(1.2f);
        land.Cliffs(13, West, North);
        land.Cliffs(8, South);
        land.Shore(East, inland: 10);
        // Comes after the rolling ground, cliffs and shore, so that the camp and range, x -21 to
        // 17 and z -28 to 26, end up level whatever those did there.
        land.Flatten(-21, -28, 38, 54, ease: 3);
        // The hill for the lighthouse, which `Countryside` puts at the same (42, 22).
        land.Mesa(42, 22, radius: 6, height: 3);
        land.Drifts(Blocks.Meadow);
        land.Path(Blocks.Track, 4, (0, -26), (0, 2));
        land.Path(Blocks.Track, 2.2f, (0, -8), (-14, -9), (-15, 14));
        land.Path(Blocks.Track, 2.2f, (0, -8), (18, -8));
        land.Patch(Blocks.Track, 0, -23, 5);
        land.Pave(Blocks.Sand, -9, 5, 19, 19);
        // The firing line, z 0 to 5. It ends where the sand of the range begins, with the sandbags
        // on the join and the spare ammunition behind them.
        land.Pave(Blocks.Planks, -9, 0, 19, 5);
    }

    protected override void Build(Site level)
    {
        Camp(level);
        Range(level);
        AssaultCourse(level.At(-15, -5));
        Countryside(level);
    }

    protected override void Populate(Site level, Cast cast)
    {
        cast.UnarmedPlayer(level.At(0, -24));
        // On the path just before the firing line, so the player, who starts with no weapon, walks
        // into it on the way to the range.
        level.At(0, -2).Place(Pickups.Weapon(WeaponID.M1911));
        // Given as x, height and z. The third stands at 2 on the plank block that `Range` fills
        // two high at x -7 to -3, z 19 to 22; the others are on the ground.
        foreach (var (x, y, z) in new[] { (0, 0, 11), (-6, 0, 13), (-4, 2, 20), (5, 0, 18) })
            cast.Soldier(SoldierKind.Recruit, level.At(x, y, z, South), Orders.HoldFire);
        level.At(7, 18).Place(Props.Barrel);
        level.At(-8, 16).Place(Props.Crate);
        level.At(6, 10).Place(Props.Crate);
        foreach (int x in new[] { -7, -4, 4, 7 })
            level.At(x, 2).Place(Pickups.Ammo(WeaponID.M1911));
    }

    protected override void AddRules(Scene scene) => TutorialRules.AddTo(scene);

    static void Camp(Site level)
    {
        // Mirrors the camp about x 0, with the side as a sign. The railing cannot be mirrored by
        // sign alone, since both run east from their start: 8 from -12 fills cells -12 to -5, and
        // 8 from 5 fills 5 to 12.
        foreach (int side in new[] { -1, 1 })
        {
            level.At(side * 4, -12).Post(Blocks.Log, 0.9f, 5.4f);
            level.At(side * 6, -13).Flag(Blocks.Blue, 7);
            level.At(side * 10, -21, side < 0 ? East : West).Tent();
            level.At(side < 0 ? -12 : 5, -12, East).Railing(8, Blocks.WhitePlanks);
        }
        level.Box(Blocks.Timber, -4, 4.6f, -11.8f, 9, 0.5f, 0.6f);
        level.At(0, 4, -13, South).Sign("BOOT CAMP", height: 1.35f);
        level.At(-6, -16, South).CratePile(Blocks.ArmyCrate);
        level.At(7, -16).Pallet(Blocks.Burlap);
        level.At(-17, -19).Lorry(Blocks.Olive, Blocks.Canvas);
        level.At(0, -28).Brazier();
        level.At(13, -2, West).House(HouseStyle.Cottage with { Shutters = Blocks.GreenRoof }, 6, 6, open: true);
        level.At(14, 10, South).Watchtower(6);
    }

    static void Range(Site level)
    {
        foreach (int x in new[] { -6, 6 })
            level.At(x, 5).Sandbags(6);
        foreach (int x in new[] { -10, 10 })
            level.At(x, 5).Railing(19, Blocks.WhitePlanks);
        level.Fill(Blocks.Planks, -7, 0, 19, 5, 2, 4);
        // The bank behind the targets: hay for heights 0 to 3 and a log course at 4. The top is
        // thus at 5, the height to which the flags are raised, and its front at z 24 is why signs
        // and targets hang at 23.
        level.Fill(Blocks.Hay, -10, 0, 24, 21, 4, 2);
        level.Fill(Blocks.Log, -10, 4, 24, 21, 1, 2);
        level.At(0, 5, 23, South).Sign("FIRING RANGE", height: 1.5f, ink: 0x30333B, paper: 0xF5BF2A);
        foreach (int x in new[] { -8, 3, 8 })
            Bullseye(level.At(x, 3, 23, South));
        level.At(-10, 24).Up(5).Flag(Blocks.Red, 4);
        level.At(10, 24).Up(5).Flag(Blocks.Red, 4);
    }

    static void Bullseye(Site wall)
    {
        for (int ring = 0; ring < 4; ring++)
        {
            // Rings of 2.4, 1.78, 1.16 and 0.54, white and red by turns, ending in a red centre.
            // Half the size is taken from a fixed middle, so they share one centre.
            float size = 2.4f - ring * 0.62f;
            var paint = ring % 2 == 0 ? Blocks.White : Blocks.Red;
            // Each smaller ring is 0.04 thicker than the last. With equal thickness their faces
            // would lie in one plane and the inner ones would not show clearly.
            wall.Trim(paint, 0.5f - size / 2, 0.2f - size / 2, 0, size, size, 0.1f + ring * 0.04f);
        }
    }

    /// <summary>
    /// Laid along the start's own z, each piece beginning where the last one ends: the platform
    /// fills 9 to 11, the bridge's 6 cells 12 to 17, the second platform 18 and 19. The stairs face
    /// back from 25 and climb to it, so the player goes down them. Platforms, ladder, bridge and
    /// stairs all count on a height of 3.
    /// </summary>
    static void AssaultCourse(Site start)
    {
        start.RoadBlock();
        start.At(0, 4).Sandbags(3);
        start.At(0, 0, 8).Ladder(3);
        start.Fill(Blocks.Planks, -1, 0, 9, 3, 3, 3);
        start.At(0, 3, 12).Bridge(6);
        start.Fill(Blocks.Planks, -1, 0, 18, 3, 3, 2);
        start.At(0, 0, 25, South).Stairs(Blocks.Planks, rise: 3);
    }

    static void Countryside(Site level)
    {
        level.At(42, 22).Lighthouse();
        level.At(20, 0, -8, East).Pier(9);
        level.At(27, -1, -11, East).Boat(Blocks.RedPlanks);
        level.At(-9, -5).Oak(Blocks.Blossom);
        level.At(15, -16).Oak(Blocks.AutumnLeaves, Blocks.BirchLog);
        level.At(15, 21).Oak();
        level.Scatter(-46, 29, 62, 24, spacing: 7, spot => spot.Pine());
        level.Scatter(-46, -34, 20, 62, spacing: 8, spot => spot.Oak());
        level.Scatter(-46, -52, 62, 18, spacing: 8, spot => spot.Pine());
        level.Scatter(
            -24,
            -30,
            42,
            58,
            spacing: 3,
            spot => spot.Sprig(spot.Pick(Blocks.Tuft, Blocks.Poppies, Blocks.Daisies))
        );
        // Past 360 the bearing carries on round, so 375 means 15.
        level.MountainRange(190, 375, cap: Blocks.Snow);
    }
}
