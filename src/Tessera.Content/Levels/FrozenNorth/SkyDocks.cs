/*
 * Lays out a level without ground: Shape removes the terrain, Build hangs decks, ship and cable
 * ways in the air, and Populate sets the player, enemies and supplies on them. Build and Populate
 * both lift the level's site by Altitude and then work from that height, with the higher decks at
 * Upper. Their coordinates agree by hand, so moving a deck means moving the soldiers, pickups and
 * rail gaps that belong to it.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 17: a harbour that hangs from balloons over a sea of cloud. From the customs deck a cable ferry leads to the
/// cargo deck and a line of rafts to the gas works; the two ways meet at the peak, and two more ferries board the flagship.
/// </summary>
public sealed partial class SkyDocks() : Mission(17, Region.North, width: 96, depth: 120)
{
    /// <summary>Of the lower decks. Every height in the layout is measured from here.</summary>
    const int Altitude = 12;
    const int Upper = 4;
    const int Gallery = Upper + 8;

    static readonly SoldierKind Marine = SoldierKind.Rifleman with
    {
        Health = 200,
        Damage = 2.8f,
        Sight = 33,
        Range = 26,
    };
    static readonly SoldierKind Rigger = SoldierKind.Raider with { Health = 130 };
    static readonly SoldierKind Officer = SoldierKind.Guardsman with { Health = 560, Sight = 32 };

    /// <summary>
    /// These are level heights, with Altitude already counted in: 14 is two above the lower decks,
    /// and 16 is the floor of the upper ones.
    /// </summary>
    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(-6, 23, -50), new(0, 20, 20)),
        new(new(-4, 14, -23.5f), new(16, 19, 10)),
        new(new(19, 18, 24), new(-4, 23, 44)),
        new(new(23, 18, 45), new(-20, 19, 38)),
        new(new(-25, 14, -20), new(-24, 18, 10)),
    ];

    protected override Weather Weather =>
        Weather.North with
        {
            Zenith = Colour.Hex(0x1650D0),
            Horizon = Colour.Hex(0xFFEFD6),
            CloudCover = 0,
            Sun = new(0.74f, 0.58f, 0.24f),
            Shade = new(0.6f, 0.68f, 0.88f),
            Indoors = new(0.5f, 0.5f, 0.6f),
            SunBearing = 205,
            SunHeight = 30,
            FogStart = 80,
            FogEnd = 340,
        };

    protected override void Shape(Terrain land) => land.Remove();

    protected override void Build(Site level)
    {
        var sky = level.Up(Altitude);
        Landing(sky);
        Customs(sky);
        CargoDeck(sky);
        GasWorks(sky);
        Peak(sky.At(-2, Upper, 8));
        FlightDeck(sky);
        // Facing East turns the ship's z into level x and her x into minus z, so her cell (x, z)
        // lies at level (z, 44 - x). The guards and pickups on board are placed with that in mind.
        Flagship(sky.At(0, Upper, 44, East));
        // From the cargo deck to a slip off the customs deck's corner, and from the flight deck onto the flagship.
        CableWay(sky.At(11, 0, -31), run: 18);
        // Covers x -13 to -10, and the far slip of the cable way above begins at x -9, so the walk
        // meets it without a gap.
        Gangway(sky.At(-13, 0, -15, East), 4);
        // Has to come after Flagship. The far slip is centred on (10, 40), inside the hull, so its
        // floor replaces deck planks and its posts replace rail cells on either side of the
        // opening.
        CableWay(sky.At(31, Upper, 19), run: 21);
        // Takes the level's own site, since the sea bed is not measured from the decks.
        CloudSea(level);
    }

    protected override void Populate(Site level, Cast cast)
    {
        var sky = level.Up(Altitude);
        cast.Player(sky.At(-27, 0, -54), WeaponID.EMGun, turn: 14);

        cast.Patrol(PatrolKind.Sentry, sky.At(-19, 0, -21, West), sky.At(-26, 0, -21));
        cast.Soldier(Marine, sky.At(-21, 0, -17, South), Orders.Guard);
        cast.Soldier(Rigger, sky.At(-31, 0, -18, East), Orders.Guard);

        // These two catch the player half way over, on the ferry or on the rafts.
        cast.Ambush(sky.At(1, 0, -21), 5, cast.Drone(sky.At(12, 0, -14, West), sky.At(2, 0, -16)));
        // At 2 up it is half way between the lower decks and Upper, as the rafts climb. The
        // ferry's ambush above is at (1, -21), which is 10 of the 18 cells along the run from (11,
        // -31).
        cast.Ambush(sky.At(-28, 2, -6), 4, cast.Drone(sky.At(-21, Upper, 4, South), sky.At(-18, 2, -6)));

        cast.Soldier(Officer, sky.At(19, 0, -22, West), Orders.Guard);
        cast.Soldier(SoldierKind.Crossbowman, sky.At(17, 3, -16, West), Orders.HoldPost);
        // The arguments are evaluated first, so the soldier and the patrol exist before the ambush
        // that holds them is made. A soldier is handed over by its Owner; patrols, drones and
        // helicopters go in as they are.
        cast.Ambush(
            sky.At(20, 0, -22),
            radius: 7,
            cast.Soldier(SoldierKind.Shotgunner, sky.At(33, 0, -30, West)).Owner,
            cast.Patrol(PatrolKind.Sapper, sky.At(33, 0, -21, West))
        );

        cast.Soldier(Officer, sky.At(-27, Upper, 10, South), Orders.Guard);
        cast.Ambush(
            sky.At(-27, Upper, 8),
            radius: 8,
            cast.Soldier(Rigger, sky.At(-28, Upper, 18, South)).Owner,
            cast.Soldier(Marine, sky.At(-6, Upper, 8, West)).Owner
        );
        cast.Soldier(SoldierKind.Marksman, sky.At(-2, Gallery, 4, South), Orders.HoldPost);

        cast.Patrol(PatrolKind.Sentry, sky.At(18, Upper, 8, East), sky.At(24, Upper, 8));
        cast.Ambush(
            sky.At(20, Upper, 6),
            radius: 11,
            cast.Helicopter(sky.At(30, Upper, 14, South), sky.At(26, 0, -14), sky.At(4, 0, -10))
        );

        cast.Soldier(Marine, sky.At(-12, Upper, 39, South), Orders.Guard);
        cast.Soldier(Marine, sky.At(10, Upper, 39, South), Orders.Guard);
        // The extra 4 is the height of the quarterdeck's castle; the saber in Supplies stands on
        // the same floor.
        cast.Soldier(SoldierKind.Marksman, sky.At(-27, Upper + 4, 39, South), Orders.HoldPost);
        // The centre lies beyond the ship, so that the wide circle takes in the crossing but not
        // the flight deck. On the ferry it is entered about 12 of 21 cells along: (19, 31) is 33.6
        // from the centre, while the near slip is some 50 away.
        cast.Ambush(
            sky.At(-1, Upper, 58),
            radius: 34,
            cast.Soldier(Officer, sky.At(-2, Upper, 44, East)).Owner,
            cast.Soldier(Officer, sky.At(1, Upper, 44, West)).Owner,
            cast.Drone(sky.At(-42, Upper, 32, East), sky.At(-8, 0, 28), sky.At(8, 0, 28)),
            cast.Helicopter(sky.At(42, Upper, 28, West), sky.At(24, 0, 18), sky.At(-20, 0, 22))
        );

        Supplies(sky);
    }

    static void Supplies(Site sky)
    {
        foreach (var (x, z) in new[] { (-19, -16), (-33, -16), (21, -20), (31, -28), (30, -19) })
            sky.At(x, 0, z).Place(Props.Barrel);
        foreach (var (x, z) in new[] { (-29, 11), (-30, 15), (-26, 17), (24, 11), (-10, 40), (14, 45), (6, 48) })
            sky.At(x, Upper, z).Place(Props.Barrel);

        // Rounds for the weapon the player is given at the start, so the two have to be changed
        // together.
        sky.PlaceEach(
            Pickups.Ammo(WeaponID.EMGun),
            (-20, 0, -27),
            (24, 0, -14),
            (-24, Upper, 8),
            (18, Upper, 13),
            (0, Upper, 49)
        );
        sky.PlaceEach(Pickups.Health, (-32, 0, -28), (22, 0, -29), (-36, Upper, 10), (34, Upper, 4), (26, Upper, 44));
        sky.At(-17, Upper, 47).Place(Pickups.Health);
        sky.At(2, Upper, 12).Place(Zones.FirstAid);

        sky.At(-2, Gallery, 11).Place(Pickups.Weapon(WeaponID.ProtonRifle));
        sky.At(33, 0, -14).Place(Pickups.Weapon(WeaponID.PlasmaBow));
        sky.At(-32, Upper + 4, 44).Place(Pickups.Weapon(WeaponID.GreenSaber));
    }
}
