/*
 * Defines the radar mission's heights, terrain, weather and cast, and the order in which its areas
 * are built. The land is three shelves, 6 blocks apart, which Shelf raises with ragged edges and
 * Hairpin then squares off where the road climbs. Build furnishes that land and Populate puts the
 * player, enemies and pickups on it, so both rely on the coordinates chosen in Shape. Camp, Dishes
 * and Summit name the shelf heights of 6, 12 and 18 and are the values to use for spots that need
 * an exact level.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 14: a climb at dawn over three shelves of rock to a radome, from one roof to the next, with drones overhead.
/// The road zigzags up; ladders, an ice cave, a lift and a cable car cut its corners.
/// </summary>
public sealed partial class RadarRidge() : Mission(14, Region.North with { Turf = Blocks.SnowyRock }, 84, 108)
{
    // The step between shelves. Ramps, ladders, the cave stair and the lift take their height from
    // it, but Shape's horizontal distances are literals: a larger Rise lengthens the road legs,
    // which would then overrun their landings.
    const int Rise = 6;
    const int Camp = Rise;
    const int Dishes = 2 * Rise;
    const int Summit = 3 * Rise;

    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(31, 15, -46), new(0, 16, 12)),
        new(new(-22, 8, -8), new(4, 12, 0)),
        new(new(30, 3, -44), new(28, 9, -10)),
        new(new(-26, 20, 20), new(2, 25, 36)),
        new(new(-29, 8, 8), new(-20, 7.5f, 13)),
    ];

    protected override Weather Weather =>
        new()
        {
            Zenith = Colour.Hex(0x4F63BE),
            Horizon = Colour.Hex(0xFFC9BC),
            Clouds = Colour.Hex(0xFFE0D6),
            CloudCover = 0.22f,
            Sun = new(0.86f, 0.52f, 0.2f),
            Shade = new(0.56f, 0.62f, 0.88f),
            Indoors = new(0.3f, 0.42f, 0.62f),
            SunBearing = 140,
            SunHeight = 28,
            FogStart = 60,
        };

    protected override void Shape(Terrain land)
    {
        land.Cliffs(9, West);
        land.Cliffs(6, South, East);
        land.Flatten(18, -56, 12, 11, height: 3, ease: 8);
        // The shelves come before the hairpins because their edges are irregular, and the road
        // needs the exact levels that Hairpin writes over them.
        Shelf(land, Camp, west: -41, east: 28, south: -22, north: 72);
        Shelf(land, Dishes, west: -36, east: 25, south: 2, north: 66);
        Shelf(land, Summit, west: -28, east: 20, south: 24, north: 58);

        Hairpin(land, Camp, faceZ: -22, west: -30, east: 10, landingX: -37);
        Hairpin(land, Dishes, faceZ: 2, west: -30, east: 20, landingX: 20);
        Hairpin(land, Summit, faceZ: 24, west: -20, east: 17, landingX: -27);
        // Cuts a sheer lane over x 31 to 40 that stops at z 8, the line where the flattened part
        // of the Dishes shelf starts.
        land.Flatten(31, -42, 9, 50, ease: 0);

        // The shelves run out to the crags and the fence, so that a fall leaves nobody in a gully with no way out.
        land.Flatten(-44, -16, 8, 18, Camp, ease: 0);
        land.Flatten(-44, 6, 10, 36, Dishes, ease: 0);
        land.Flatten(22, 8, 24, 50, Dishes, ease: 0);
        // Must follow the Dishes rectangle above: the two overlap over x 22 to 32 and z 42 to 58,
        // and there the summit level has to win.
        land.Flatten(-44, 42, 76, 16, Summit, ease: 0);

        land.Patch(Blocks.Ice, 6, -43, 7);
        land.Path(Blocks.Slush, 4, (24, -56), (23, -40), (14, -32), (-4, -31), (-11, -25));
        land.Path(Blocks.Slush, 2.5f, (23, -42), (35, -40));
        land.Path(Blocks.Slush, 4, (-34, -25), (-32, -14), (-20, -10), (-8, -7), (1, -1));
        land.Path(Blocks.Slush, 4, (23, -1), (21, 9), (8, 15), (-1, 21));
        land.Path(Blocks.Slush, 4, (-24, 21), (-21, 29), (-4, 30));
        land.Pave(Blocks.DarkConcrete, 25, 8, 14, 9);
    }

    protected override void Build(Site level)
    {
        Valley(level);
        Road(level);
        Barracks(level);
        IceCave(level.At(-25, Camp, 2));
        DishArray(level);
        Station(level);
        Wilderness(level);
    }

    protected override void Populate(Site level, Cast cast)
    {
        // The snow cloud becomes a child of the player's object, so its offset of 6 up is kept as
        // the player moves.
        cast.Player(level.At(24, -51), WeaponID.M4, turn: -8).Owner.AddChild(Snowfall());
        // Stands at the foot of the summit cliff and travels one Rise, from 12 to 18.
        level.At(14, Dishes, 22).Place(Platforms.Lift(Rise));

        cast.Soldier(SoldierKind.Rifleman, level.At(-6, -30, East), Orders.Guard);
        cast.Soldier(SoldierKind.Rifleman, level.At(-17, -36, East));
        cast.Patrol(PatrolKind.Sentry, level.At(-12, -31), level.At(-26, -31));
        // A drone's first site is its pad, and the other two lie over the ground that the player
        // is crossing. The later ambushes follow the same pattern.
        cast.Ambush(level.At(-8, -32), 14, cast.Drone(level.At(-24, -43), level.At(-14, -32), level.At(4, -34)));

        cast.Soldier(SoldierKind.Raider, level.At(-22, -9, West));
        cast.Soldier(SoldierKind.Shotgunner, level.At(8, -17), Orders.Guard);
        cast.Soldier(SoldierKind.Rifleman, level.At(12, -8, West), Orders.Guard);
        cast.Soldier(SoldierKind.Marksman, level.At(-11, Dishes, 2, South), Orders.HoldPost);
        cast.Ambush(
            level.At(-5, -9),
            10,
            cast.Drone(level.At(20, -14), level.At(6, -10), level.At(-18, -8)),
            cast.Drone(level.At(-32, -5), level.At(-18, -8), level.At(6, -10))
        );

        // The height is spelled out because the cave lies under the Dishes shelf: this x and z has
        // a cave floor at 6 and open ground at 12.
        level.At(-28, Camp, 13).Place(Pickups.Weapon(WeaponID.Barrett50));
        // Springs two blocks inside the cave mouth. One spiderbot waits in the room and the other
        // on the line of the stair, between the player and the way up.
        cast.Ambush(
            level.At(-25, Camp, 4),
            3,
            cast.Spiderbot(level.At(-21, Camp, 13, West)),
            cast.Spiderbot(level.At(-17, Camp, 11, West))
        );

        cast.Soldier(SoldierKind.Crossbowman, level.At(7, 14, East), Orders.Guard);
        cast.Ambush(
            level.At(13, 13),
            10,
            cast.Drone(level.At(-16, 6), level.At(-4, 14), level.At(16, 12)),
            cast.Drone(level.At(14, 31), level.At(16, 12), level.At(-4, 14))
        );

        cast.Soldier(SoldierKind.Marksman, level.At(6, Summit, 24, South), Orders.HoldPost);
        cast.Soldier(SoldierKind.Guardsman, level.At(-9, 30, West), Orders.Guard);
        cast.Soldier(SoldierKind.Guardsman, level.At(-4, Summit, 41, South), Orders.Guard);
        cast.Ambush(
            level.At(-4, Summit, 38),
            9,
            cast.Drone(level.At(13, 48), level.At(12, 30), level.At(-4, 27)),
            cast.Drone(level.At(-21, 48), level.At(-21, 30), level.At(-8, 26))
        );

        level.PlaceEach(Props.Barrel, (-7, -33), (-8, -32), (-8, -15), (14, -9), (9, 12), (-11, 15), (-11, 28));
        level.PlaceEach(Props.Crate, (18, -41), (-1, -35), (-28, -8), (-27, -8), (4, -6), (17, 15), (-13, 27));
        level.PlaceEach(
            Pickups.Ammo(WeaponID.M4),
            (12, -34),
            (-33, -22),
            (-3, -10),
            (23, 3),
            (-1, 15),
            (-23, 25),
            (5, 29)
        );
        level.PlaceEach(Pickups.Health, (-13, -39), (-18, -18), (11, -17), (24, -1), (35, 14), (-17, 36), (1, 44));
        level.At(-24, 21).Place(Zones.FirstAid);
        level.At(33, 12).Place(Pickups.Weapon(WeaponID.WandLightning));
        level.At(-22, Camp, 14).Place(Pickups.Ammo(WeaponID.Barrett50));
    }

    /// <summary>Raises a rectangle whose edges break into buttresses four blocks across.</summary>
    static void Shelf(Terrain land, int height, int west, int east, int south, int north) =>
        land.Reshape(
            (at, ground) =>
            {
                // Snaps the point to a grid of 4, so a whole cell gets one answer and rises or
                // stays as a unit.
                var buttress = Vector2.Round(at / 4) * 4;
                // Distance from a rectangle inset by 4 on the west, south and east, roughened by
                // noise that takes the height as an input, so the shelves differ in outline. On
                // Camp, whose inset south edge is z -18, a cell at z -24 is 6 away and stays
                // ground with no noise. Noise of -1 brings it to 5, a ledge at 3, and -2.25 brings
                // it to 3.75, the full 6.
                float beyond =
                    Vector2.Distance(buttress, Vector2.Clamp(buttress, new(west + 4, south + 4), new(east - 4, north)))
                    + Noise.Signed((int)buttress.X, (int)buttress.Y, height) * 2.5f;
                // Taking the maximum means a shelf can raise land but not lower it, so higher
                // ground it overlaps survives.
                return beyond < 4 ? MathF.Max(ground, height)
                    : beyond < 6 ? MathF.Max(ground, height - 3)
                    : ground;
            }
        );

    /// <summary>Squares off the south face of a shelf, and adds the spur where the road arrives and turns.</summary>
    static void Hairpin(Terrain land, int height, int faceZ, int west, int east, int landingX)
    {
        // Three flat pieces: a strip 7 deep at the lower level for the ramp, the cliff top 5 deep,
        // and a landing at the upper level that reaches 6 blocks out from the face. The landing
        // has to adjoin one end of the strip, as -37 plus 7 gives the west edge of -30 for Camp.
        land.Flatten(west, faceZ - 7, east - west, 7, height - Rise, ease: 0);
        land.Flatten(west, faceZ, east - west, 5, height, ease: 0);
        land.Flatten(landingX, faceZ - 6, 7, 12, height, ease: 0);
    }
}
