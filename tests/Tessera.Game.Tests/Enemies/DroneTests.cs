/*
 * Checks the drone's behaviour from chase through hovering fire to the figure of eight, along with
 * its patrol and its search for a hidden player. The states controller decides what the drone does
 * and the movement controller flies it, so the tests read both. They step the game until a state
 * is reached, often within a time limit, and check the flight on the way.
 */
using static Tessera.Game.Tests.Arena;

namespace Tessera.Game.Tests;

public sealed class DroneTests
{
    static (FlyingObjectStatesController Brain, FlyingMovementController Flight) DroneOf(Arena arena) =>
        (
            arena.Manager.Item(0).Require<FlyingObjectStatesController>(),
            arena.Manager.Item(0).Require<FlyingMovementController>()
        );

    [Fact]
    public void ItChasesHoversToFireAndThenStrafesAlongAFigureOfEight()
    {
        using var arena = new Arena(roster => roster.Drone(North(31), yaw: 180));
        var (game, (brain, flight)) = (arena.Game, DroneOf(arena));
        game.RunUntil(() => brain.controllerStates == ControllerStates.CHASE, limit: 4);
        game.RunUntil(() => brain.controllerStates == ControllerStates.ATTACK, limit: 4);
        var hover = brain.Owner.Position;
        game.RunUntil(() => brain.attackType == FlyingObjectStatesController.FigureOfEight);
        // The drone must not have moved at all during the hovering attack.
        Assert.Equal(hover, brain.Owner.Position);
        Assert.InRange(arena.DamageTaken, 25, 50);

        game.RunUntil(() => !flight.firstMovementToEight, limit: 5);

        // It joins the curve with a jump of up to the 5 m within which it counted as there.
        game.RunFrames(1);
        // Going forward by the distance to the followed object must end at that object, which
        // holds only if the drone faces it.
        Assert.Equal(
            0,
            Vector3.Distance(
                flight.followObject.Position,
                brain.Owner.Position
                    + brain.Owner.Forward * Vector3.Distance(flight.followObject.Position, brain.Owner.Position)
            ),
            0.01f
        );
        // Clears the damage from the hovering attack, so that the check at the end counts the
        // strafing alone.
        game.Player.hitPoints = 100;
        var swept = new Bounds(game.Feet, game.Feet);
        while (brain.attackType == FlyingObjectStatesController.FigureOfEight)
        {
            var before = brain.Owner.Position;
            game.RunFrames(1);
            // No jump is allowed on the curve itself; that is why the joining frame was run before
            // this loop.
            Assert.InRange(Vector3.Distance(before, brain.Owner.Position), 0, 0.5f);
            swept = swept.Including(new Bounds(before, before));
        }
        // The box starts as a point at the player's feet and grows with the drone's positions; its
        // width from west to east should match the size of the figure.
        Assert.Equal(flight.size, swept.Size.X, 0.5f);
        Assert.True(arena.DamageTaken > 0, "The strafing burst missed a player who stood still.");
    }

    [Theory]
    [InlineData(9, 4)]
    [InlineData(18, 4)]
    [InlineData(16, 26)]
    public void ItsPatrolClimbsOverABuildingAndKeepsToItsRoute(float height, float depth)
    {
        // A depth of 26 puts the walls at x = -13 and 13, leaving 27 m to the waypoints at -40 and
        // 40.
        var building = new Bounds(new(-depth / 2, 0, 50), new(depth / 2, height, 90));
        // It sinks back only once it has passed over, so its waypoints keep clear of what it climbs.
        using var arena = new Arena(roster => roster.Drone(new(-40, 0, 70), yaw: 0, new Vector3(40, 0, 70)), building);
        var (brain, flight) = DroneOf(arena);

        // Two round trips, so the building is crossed in both directions more than once.
        foreach (int next in (int[])[1, 0, 1, 0])
            arena.Game.RunUntil(() =>
            {
                // These checks sit in the condition so that they run throughout the flight and not
                // just at its end.
                Assert.False(building.Contains(brain.Owner.Position));
                Assert.InRange(brain.Owner.Position.X, -46, 46);
                Assert.InRange(brain.Owner.Position.Y, 0.5f, height + 10);
                return flight.waypointCounter == next;
            });
    }

    // Hiding late lets the figure of eight begin while the countdown to the search runs.
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void ItSearchesForAPlayerWhoHidesAndAttacksWhenHeShowsAgain(float hidesAfter)
    {
        using var arena = new Arena(roster => roster.Drone(North(15), yaw: 180));
        var (game, (brain, flight)) = (arena.Game, DroneOf(arena));
        game.RunUntil(() => brain.controllerStates == ControllerStates.ATTACK);
        game.Run(hidesAfter);

        // A slab over the player's head, 20 m square, cuts off the drone's view from above.
        var roof = Scenes.Active.AddBlock(new(-10, 3, -10), new(10, 4, 10));
        game.RunUntil(() => brain.controllerStates == ControllerStates.SEARCH, limit: 2.1f);
        game.RunUntil(() => flight.startSearching, limit: 3);

        // Waits until the search is truly under way, so that finding the player has to break it
        // off.
        roof.SetActive(false);
        game.RunUntil(() => brain.controllerStates == ControllerStates.ATTACK, limit: 15);
        // The search flag may clear one frame after the state has changed.
        game.RunFrames(1);
        Assert.False(brain.isSearching);
    }
}
