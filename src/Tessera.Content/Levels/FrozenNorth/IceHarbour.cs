/*
 * Lays out the frozen harbour in three steps: Shape forms shore, ice and sea bed, Build sets the
 * places and ships on them, and Populate adds the player, the enemies and, through Supplies, the
 * things to pick up. The steps are tied together by numbers rather than by references. The height
 * constants serve all three, and the crews and supplies aboard are given in level coordinates, so
 * moving a ship in Build means moving them in Populate and Supplies as well.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 13: a port frozen in, on a hard, bright day. The fight goes from ship to ship: through the lanes of the
/// container yard, aboard the freighter by gangway or by the crane's hoist, and out over the bare ice to the
/// icebreaker. The ice can be reached sooner, past the submarine or from floe to floe, but a marksman watches it.
/// </summary>
public sealed partial class IceHarbour() : Mission(13, Fjord, width: 108, depth: 104)
{
    /// <summary>
    /// Height of the ice, one below the shore at 0. It is also the sea level, so the ice lies flush
    /// with the water.
    /// </summary>
    const int Pack = -1;

    /// <summary>The ice goes on a little way under water, so that a swimmer can wade out anywhere.</summary>
    const int Shelf = Pack - 1;
    /// <summary>
    /// Deck heights count from the shore, not from the ice: a climb from the ice is 6 - Pack = 7
    /// here and 3 - Pack = 4 for the icebreaker.
    /// </summary>
    const int FreighterDeck = 6;
    const int BreakerDeck = 3;

    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(-40, 13, -24), new(6, 7, 4)),
        new(new(17, 8, -22), new(13, 8, 2)),
        new(new(-24, 2, 2), new(-26, 4, 30)),
        new(new(47, 9, 18), new(4, 6, 20)),
    ];

    protected override Weather Weather =>
        Weather.North with
        {
            Zenith = Colour.Hex(0x1F62C8),
            Horizon = Colour.Hex(0xD2F2FA),
            CloudCover = 0.14f,
            Sun = new(0.66f, 0.52f, 0.26f),
            Shade = new(0.58f, 0.7f, 0.88f),
            SunBearing = 140,
            SunHeight = 40,
        };

    protected override void Shape(Terrain land)
    {
        land.SeaLevel = Pack;
        // The shore is tested first because InsidePack knows nothing of it and is above 0 over
        // much of the land too.
        land.Reshape(
            (at, _) =>
                IsAshore(at)
                    ? 0
                    : InsidePack(at) switch
                    {
                        > 0 => Pack,
                        > -1.6f => Shelf,
                        _ => Terrain.SeaBed,
                    }
        );
        land.Hill(-46, -46, radius: 20, height: 5);
        land.Cliffs(15, South, West);

        // Reads the heights that Reshape has just made, so it has to come after it. Floor is
        // needed because a plain cast rounds towards zero and would turn -0.5 into cell 0 instead
        // of -1.
        land.Cover(SeaIce, at => land.HeightAt((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y)) is Pack or Shelf);
        // Drifts keep one unit away from the edge of the ice, and use another seed than that edge
        // so as not to follow its shape.
        land.Cover(Blocks.Snow, at => InsidePack(at) > 1 && Noise.Swell(at.X, at.Y, 10, seed: 6) > 0.15f);
        // Runs from -15 to -5 and from -18 to 50, so it ends just where IsAshore does.
        land.Pave(Blocks.DarkConcrete, -18, -15, 68, 10);
        land.Path(Blocks.Slush, 4, (-44, -44), (-34, -30), (-16, -27), (44, -27));
        land.Path(Blocks.Slush, 3, (-34, -30), (-33, -8));
        land.Path(Blocks.Slush, 3, (-18, -27), (-16, -14));
    }

    static bool IsAshore(Vector2 at) => at.Y < -5 && at.X < 50;

    /// <summary>How far from open water: the pack fills the west of the bay, but for the submarine's lead.</summary>
    static float InsidePack(Vector2 at)
    {
        float ragged = Noise.Swell(at.X, at.Y, 6, seed: 5);
        // Squeezing y by 0.45 turns the circle into an oval about 7 wide and 7 / 0.45 = 15.6 long
        // to each side. Its centre is at y = 9 / 0.45 = 20, where Build puts the submarine.
        float fromLead = Vector2.Distance(at * new Vector2(1, 0.45f), new(-37, 9)) - 7 - ragged;
        // The nearest edge decides. With no raggedness, (20, 10) gives 27 - 20 = 7 and is ice,
        // (28, 10) gives -1 and is shelf, and (30, 10) gives -3 and is sea bed.
        return MathF.Min(fromLead, MathF.Min(27 - at.X, 60 - at.Y) - ragged * 3);
    }

    protected override void Build(Site level)
    {
        Village(level);
        ContainerYard(level);
        Quay(level);
        // Hull works from the middle of the deck, so the site is at deck height. Turned east, the
        // half beam of 7 spans -5 to 9, which lays the ship right against the quay.
        Freighter(level.At(12, FreighterDeck, 2, East));
        Icebreaker(level.At(6, BreakerDeck, 38, West));
        Submarine(level.At(-37, Pack, 20));
        Bay(level);
    }

    protected override void Populate(Site level, Cast cast)
    {
        cast.Player(level.At(-43, -43), WeaponID.M4, turn: 42);

        cast.Patrol(PatrolKind.Sentry, level.At(-4, -27, West), level.At(-14, -27));
        cast.Soldier(SoldierKind.Rifleman, level.At(-25, -11, South), Orders.Guard);

        cast.Soldier(SoldierKind.Shotgunner, level.At(2, -34, West), Orders.Guard);

        cast.Soldier(SoldierKind.Marksman, level.At(24, 6, -31, West), Orders.HoldPost);
        // Ambush takes the actors themselves: Patrol, Drone and Spiderbot return them, while
        // Soldier's result has to be asked for its Owner.
        cast.Ambush(
            level.At(20, -24),
            radius: 14,
            cast.Soldier(SoldierKind.Shotgunner, level.At(17, -36)).Owner,
            cast.Soldier(SoldierKind.Raider, level.At(32, -19, West)).Owner,
            cast.Patrol(PatrolKind.Sapper, level.At(31, -33), level.At(31, -26), level.At(14, -26))
        );
        cast.Soldier(SoldierKind.Guardsman, level.At(22, -12, West), Orders.Guard);

        cast.Soldier(SoldierKind.Guardsman, level.At(8, FreighterDeck, 6, West), Orders.Guard);
        cast.Ambush(
            level.At(10, FreighterDeck + 2, 4),
            radius: 12,
            cast.Soldier(SoldierKind.Raider, level.At(22, FreighterDeck, 7, West)).Owner,
            cast.Soldier(SoldierKind.Guardsman, level.At(29, FreighterDeck, 1, West)).Owner,
            cast.Drone(level.At(26, -14), level.At(8, -18), level.At(8, 14))
        );

        // The radius is measured from the point and need not reach the members: the third
        // spiderbot stands about 26 away from it.
        cast.Ambush(
            level.At(-14, 24),
            radius: 19,
            cast.Spiderbot(level.At(-28, 24, East)),
            cast.Spiderbot(level.At(-26, 34, East)),
            cast.Spiderbot(level.At(-33, 42, South))
        );

        cast.Soldier(SoldierKind.Rifleman, level.At(-8, 27, South), Orders.Guard);
        cast.Soldier(SoldierKind.Marksman, level.At(15, BreakerDeck, 34, South), Orders.HoldPost);
        cast.Ambush(
            level.At(6, 38),
            radius: 15,
            cast.Soldier(SoldierKind.Guardsman, level.At(10, BreakerDeck, 41, South)).Owner,
            cast.Drone(level.At(-12, 46), level.At(-14, 28), level.At(0, 22)),
            cast.Drone(level.At(16, 46), level.At(22, 28), level.At(10, 20))
        );

        Supplies(level);
    }

    static void Supplies(Site level)
    {
        level.PlaceEach(Props.Barrel, (-23, -10), (13, -28), (37, -24), (24, -13), (-10, 28));
        level.At(23, FreighterDeck, 4).Place(Props.Barrel);
        level.At(18, BreakerDeck, 41).Place(Props.Barrel);
        level.PlaceEach(Props.Crate, (-29, -33), (-12, -24), (16, -29), (-15, -8));

        level.PlaceEach(Pickups.Ammo(WeaponID.M4), (-27, -27), (28, -27), (3, -11), (1, 21));
        level.PlaceEach(Pickups.Health, (-25, -18), (17, -34), (42, -30), (-4, -11), (-22, 20), (16, 24));
        // On the submarine's casing, whose top is at Pack + 1 = 0, level with the end of the pier
        // at 20 + 7 = 27.
        level.At(-37, 0, 27).Place(Pickups.Weapon(WeaponID.WandLight));
        level.At(-6, -30).Place(Pickups.Ammo(WeaponID.HeavyShotgun));
        level.At(17, 6, -22).Place(Pickups.Ammo(WeaponID.Sniper));
        level.At(20, FreighterDeck, 7).Place(Pickups.Ammo(WeaponID.M4));
        level.At(-3, FreighterDeck, 2).Place(Zones.FirstAid);
        level.At(11, BreakerDeck, 38).Place(Pickups.Ammo(WeaponID.M4));
    }
}
