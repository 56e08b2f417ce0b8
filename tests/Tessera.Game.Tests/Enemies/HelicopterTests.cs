/*
 * Follows the attack helicopter through take-off, patrol, chase, gun and bomb attacks, search and
 * return to flight. ArenaWith builds an arena with one helicopter and hands out its
 * HelicopterStatesController, through which the tests reach the movement, animation, attack and
 * search parts. Tests move or hide the player, run until currentState changes, and compare the
 * time taken with the expected delay. The remaining tests take one part alone, such as a tilt, a
 * bomb or the set-up.
 */
using static Tessera.Game.Tests.Arena;

namespace Tessera.Game.Tests;

public sealed class HelicopterTests
{
    /// <summary>
    /// The caller owns the arena and must dispose it. A yaw of 180 turns the helicopter towards the
    /// player at the origin, and an empty route leaves it without a patrol.
    /// </summary>
    static Arena ArenaWith(out HelicopterStatesController brain, float north, params Vector3[] route)
    {
        var arena = new Arena(roster => roster.Helicopter(North(north), yaw: 180, route));
        brain = arena.Manager.Item(0).Require<HelicopterStatesController>();
        return arena;
    }

    [Fact]
    public void ItLiftsOffPatrolsChasesAndThenTakesTurnsWithGunAndBombs()
    {
        using var arena = ArenaWith(out var brain, 80, new(20, 0, 80), new(-20, 0, 80));
        var (game, helicopter) = (arena.Game, brain.Owner);
        var body = brain.HelicopterAnimationsI.helicopterTransform;
        // Reaching 1 and then 0 again shows that the route of two points wraps round.
        game.RunUntil(() => brain.HelicopterMovementI.waypointsCounter == 1);
        game.RunUntil(() => brain.HelicopterMovementI.waypointsCounter == 0);
        Assert.Equal(20, helicopter.Position.Y, 0.5f);

        // The player is put 42 units south of wherever the patrol has got to, near enough to be
        // chased at once.
        game.PlacePlayer(helicopter.Position.Flat - North(42));
        game.RunUntil(() => brain.currentState == States.CHASING, limit: 0.1f);
        game.RunUntil(() => brain.currentState == States.ATTACKING);
        var stood = game.Feet;
        game.Run(3);
        Assert.Equal(15, helicopter.Position.Y, 0.5f);
        Assert.Equal(20, body.LocalAngles.X, 0.1f);
        Assert.InRange(arena.DamageTaken, 16, 28);
        // The player must not be pushed about by the hits, so his feet may shift 0.3 units at the
        // most.
        Assert.InRange(Vector3.Distance(stood, game.Feet), 0, 0.3f);

        game.RunUntil(() => brain.secondaryAttackActivated, limit: 8);
        var run = brain.HelicopterSecondaryAttackI.eightMovementPoints;
        // The bombing points are averaged to show that the run is centred on the helicopter's own
        // place.
        var middle = run.Aggregate(Vector3.Zero, (sum, point) => sum + point.Position) / run.Length;
        Assert.InRange(Vector3.Distance(middle.Flat, helicopter.Position.Flat), 0, 0.5f);
        // Health is refilled so that the gun's hits do not bring him nearer death during the
        // bombing. One bomb takes 12, as the roof test shows, so the range below stands for one to
        // six.
        game.Player.hitPoints = 100;
        Assert.Equal(brain.secondsToChangeAttackType, game.RunUntil(() => !brain.secondaryAttackActivated), 0.1f);
        Assert.InRange(arena.DamageTaken, 12, 72);
        Assert.True(brain.HelicopterAttackI.checkForPlayerInSight);
    }

    [Fact]
    public void APlayerWhoWalksAcrossItsFireIsMissed()
    {
        using var arena = ArenaWith(out var brain, 34);
        arena.Game.RunUntil(() => brain.currentState == States.ATTACKING);

        arena.Game.Hold(Key.D, 3);

        Assert.Equal(0, arena.DamageTaken);
    }

    [Fact]
    public void ItSearchesForAPlayerWhoHidesAndThenIgnoresHimForAWhile()
    {
        using var arena = ArenaWith(out var brain, 25);
        var game = arena.Game;
        game.RunUntil(() => brain.HelicopterAttackI.PlayerInSight);

        // The slab lies between the player and the helicopter's height of 15 and cuts the line of
        // sight. It is switched off and on again instead of being rebuilt.
        var roof = Scenes.Active.AddBlock(new(-30, 6, -30), new(30, 7, 30));
        game.RunUntil(() => brain.currentState == States.SEARCHING, limit: 7);
        roof.SetActive(false);
        game.RunUntil(() => brain.currentState == States.ATTACKING, limit: 8);

        game.RunFrames(5);
        roof.SetActive(true);
        game.RunUntil(() => brain.currentState == States.SEARCHING, limit: 7);
        // RunUntil returns the game time that passed: a search without success lasts 15 seconds.
        Assert.Equal(15, game.RunUntil(() => brain.currentState == States.FLYING), 0.1f);

        roof.SetActive(false);
        // The player now stands in plain view, so the wait that follows comes from the
        // helicopter's refusal to look.
        game.PlacePlayer(North(25));
        Assert.Equal(brain.secondsToStopLooking, game.RunUntil(() => brain.currentState != States.FLYING), 0.1f);
    }

    [Fact]
    public void ARoofGivesNoShelterFromABombThatLandsOnIt()
    {
        using var arena = ArenaWith(out var brain, 80);
        arena.Game.Run(0.5f);
        Scenes.Active.AddBlock(new(-4, 2.5f, -4), new(4, 3, 4));
        // The release point faces straight down, 1.5 units to the side of the player, so the bomb
        // bursts on the slab above him and its blast still takes the full 12.
        var release = arena.Game.Add("Release");
        (release.Position, release.Angles) = (new(1.5f, 20, 0), Vector3.Right * 90);
        var bomb = brain.Owner.Require<BulletPooling>().GetBomb()!;

        BulletPooling.Launch(bomb, release);
        arena.Game.RunUntil(() => !bomb.IsActive, limit: 4);

        Assert.Equal(12, arena.DamageTaken);
    }

    [Fact]
    public void ItTiltsAndLevelsADegreeAFrame()
    {
        using var arena = ArenaWith(out var brain, 80);
        var (tilts, game) = (brain.HelicopterAnimationsI, arena.Game);
        var body = tilts.helicopterTransform;
        // The lean of the take-off has to end first, or it would mix with the tilts counted below.
        game.RunUntil(() => !tilts.backTilt);

        tilts.StartFrontTilt();
        game.RunFrames(19);
        Assert.Equal((19, true), (MathF.Round(body.Angles.X), tilts.frontTilt));
        game.RunFrames(1);
        Assert.Equal(20, body.Angles.X, 0.01f);

        tilts.StopTilts();
        // Levelling is one frame shorter than tilting: after 18 frames one degree of the 20 is
        // left, and the nineteenth takes it and clears the flag.
        game.RunFrames(18);
        Assert.Equal((1, true), (MathF.Round(body.Angles.X), tilts.frontTilt));
        game.RunFrames(1);
        Assert.Equal((0, false), (MathF.Round(body.Angles.X), tilts.frontTilt));

        // A second tilt begun meanwhile leans on from its own count when the first one ends.
        tilts.StartFrontTilt();
        game.RunFrames(5);
        tilts.StartFrontTilt();
        game.RunFrames(15);
        // The first tilt has run 5 + 15 = 20 frames and is over, while the second has counted 15,
        // which the angle now shows. Five more frames bring it to 20, where it stays.
        Assert.Equal(15, MathF.Round(body.Angles.X));
        game.RunFrames(10);
        Assert.Equal(20, MathF.Round(body.Angles.X));
    }

    [Fact]
    public void APauseHoldsItsClimb()
    {
        using var arena = ArenaWith(out var brain, 80);
        arena.Game.Run(0.5f);
        Time.Scale = 0;
        arena.Game.Run(3);
        Time.Scale = 1;
        // A climb measured by unscaled time would jump three seconds ahead in this first frame
        // after the pause.
        arena.Game.RunFrames(1);

        Assert.InRange(brain.Owner.Position.Y, 5, 10);
    }

    [Fact]
    public void TheStandardSetUpFindsThePointsThatItWasBuiltWith()
    {
        using var arena = ArenaWith(out var brain, 80);
        var (flight, search, bombing) = (
            brain.HelicopterMovementI,
            brain.HelicopterSearchI,
            brain.HelicopterSecondaryAttackI
        );
        // Copies the points into a new array at each call, so the earlier result stays as it was
        // when the set-up replaces the lists.
        SceneObject[] Points() =>
            [
                .. flight.waypointsList,
                .. search.searchingWaypointsList,
                .. bombing.eightMovementPoints,
                .. bombing.bombInstantiators,
            ];
        var built = Points();

        brain.SetupHelicopter();

        Assert.Equal(built, Points());
    }
}
