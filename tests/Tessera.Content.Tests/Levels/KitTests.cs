/*
 * Builds small lawns from the kit's pieces and walks the real player over them. Enter wraps a
 * build action in a Lawn mission and starts a game on its recipe; the test then presses keys, runs
 * until the player gets somewhere and checks the position. Build and player start are turned by
 * the same facing, so W leads towards the piece whichever way it faces.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content.Tests;

/// <summary>The real player, on keys, against the kit's pieces.</summary>
public sealed class KitTests
{
    /// <summary>
    /// Each way must climb 4, from the lawn to the deck that WalkingAheadClimbs lays from 8 ahead.
    /// The keys are the names used in its InlineData.
    /// </summary>
    static readonly Dictionary<string, Action<Site>> Climbs = new()
    {
        ["stairs"] = site => site.Stairs(Blocks.Cobble, rise: 4),
        ["ramp"] = site => site.Ramp(Blocks.Deck, rise: 4, length: 8),
        ["ladder"] = site => site.At(0, 7).Ladder(4),
        ["ladder under a parapet"] = site =>
        {
            // Has the same footprint as the deck and stands on top of it, so the ladder has to
            // bring the player past the parapet.
            new Plot(site.At(-2, 4, 8), 5, 12).Parapet(Blocks.Cobble);
            site.At(0, 7).Ladder(4);
        },
        ["terraces"] = site =>
        {
            // Each terrace is one block higher and starts two further on: the first has its top at
            // 1 and starts at 1, the last has its top at 4 and starts at 7.
            for (int step = 0; step < 4; step++)
                site.Fill(Blocks.Grass, -2, step, step * 2 + 1, 5, 1, 8);
        },
    };

    [Theory]
    [InlineData("stairs", North)]
    [InlineData("stairs", West)]
    [InlineData("ramp", East)]
    [InlineData("ladder", South)]
    [InlineData("ladder", East)]
    [InlineData("ladder under a parapet", North)]
    [InlineData("terraces", North)]
    public void WalkingAheadClimbs(string way, Facing facing)
    {
        using var game = Enter(
            facing,
            site =>
            {
                site.Fill(Blocks.Planks, -2, 0, 8, 5, 4, 12);
                Climbs[way](site);
            }
        );
        game.Press(Key.W);
        // Measured as distance from the origin, not along z, so one condition serves all facings.
        // At 11 the player is 3 past the deck's near edge.
        game.RunUntil(() => game.Feet.Flat.Length() > 11);
        Assert.Equal(4, game.Feet.Y, 0.15f);
    }

    [Fact]
    public void AWatchtowerIsClimbedToItsDeck()
    {
        using var game = Enter(North, site => site.At(0, 4, South).Watchtower(7));
        game.Press(Key.W);
        game.RunUntil(() => game.Feet.Z > 4);
        Assert.Equal(7, game.Feet.Y, 0.15f);
    }

    [Fact]
    public void AnOpenHouseIsWalkedThroughAndTheFieldHasAnEdge()
    {
        using var game = Enter(North, site => site.At(0, 6, South).House(HouseStyle.Cottage, 8, 6, open: true));
        game.PlacePlayer(new Vector3(1, 0, 0));
        game.Press(Key.W);
        game.Run(9);
        // The lawn is 40 deep with its middle at the origin, so the edge is at 20. Nine seconds of
        // walking must get through the house and then be stopped there.
        Assert.InRange(game.Feet.Z, 19, 20);
    }

    [Fact]
    public void APoolIsSwumAndLeftByItsLedge()
    {
        using var game = Enter(
            North,
            site =>
            {
                site.At(0, 4).Pool(Blocks.Cobble, 5, 7, depth: 4);
                site.At(0, 0, 7).Ledge(0);
            }
        );
        game.Press(Key.W);
        game.RunUntil(() => game.Walker.swimming);
        // W is still down, so the player swims forward and up at once.
        game.Press(Key.Space);
        game.RunUntil(() => game.Feet.Z > 9);
    }

    [Fact]
    public void AnAmbushSpringsWhenThePlayerComesNear()
    {
        // Filled in by the lawn's Populate, so it can be read only once the game has been made.
        SceneObject? spider = null;
        var lawn = new Lawn(
            North,
            _ => { },
            (level, cast) => cast.Ambush(level.At(0, 8), 4, spider = cast.Spiderbot(level.At(10, 15)))
        );
        using var game = TestGame.Standing(lawn.Recipe);
        Assert.False(spider!.IsActive);

        game.Press(Key.W);
        game.RunUntil(() => spider.IsActive);
        // The ambush lies 8 ahead with a radius of 4, so it should spring at about 4.
        Assert.InRange(game.Feet.Z, 3.5f, 5);
        float distance = Vector3.Distance(spider.Position, game.Feet);
        // With the player halted, only the spider's own approach can halve the distance, which
        // starts near 15.
        game.Release(Key.W);
        game.RunUntil(() => Vector3.Distance(spider.Position, game.Feet) < distance / 2);
    }

    static TestGame Enter(Facing facing, Action<Site> build) => TestGame.Standing(new Lawn(facing, build).Recipe);

    sealed class Lawn(Facing facing, Action<Site> build, Action<Site, Cast>? people = null)
        : Mission(1, Region.Coast, width: 40, depth: 40)
    {
        public override IReadOnlyList<Viewpoint> Views => [];

        protected override void Shape(Terrain land) { }

        protected override void Build(Site level) => build(level.Turned(facing));

        protected override void Populate(Site level, Cast cast)
        {
            cast.Player(level.Turned(facing).At(0, -2));
            cast.Soldier(SoldierKind.Recruit, level.At(-15, -15), Orders.HoldFire);
            // People are placed on the level unturned, unlike the build and the player.
            people?.Invoke(level, cast);
        }
    }
}
