/*
 * Covers the cube balance from its bounds to its display: BlockCurrency's limits, the cubes that
 * burst out and are collected, their colours, the rolling counter and the gold coin. The tests on
 * cubes and the coin need an Arena with a player in it, while the others run in a bare game.
 */
namespace Tessera.Game.Tests;

public sealed class CubeTests
{
    /// <summary>
    /// A gain stops at 9999, but a balance already above that stays as it is, so 10200 is not
    /// pulled down to the cap. A loss stops at zero.
    /// </summary>
    [Theory]
    [InlineData(9995, 10, 9999)]
    [InlineData(10_200, 10, 10_200)]
    [InlineData(3, -5, 0)]
    public void TheBalanceKeepsToItsBoundsButAGainNeverLowersIt(int balance, int change, int expected)
    {
        using var game = TestGame.Bare();
        BlockCurrency.Balance = balance;
        if (change > 0)
            BlockCurrency.Add(change);
        else
            BlockCurrency.Remove(-change);

        Assert.Equal(expected, BlockCurrency.Balance);
    }

    [Fact]
    public void NearCubesArePaidAndFarOnesExpireAndAreUsedAgain()
    {
        using var arena = new Arena(_ => { });
        var cubes = arena.Manager.CubeManager!;
        int before = BlockCurrency.Balance;
        // Each call spawns ten cubes, so one burst lands within the player's reach and two far
        // outside it.
        foreach (float distance in (float[])[1, 30, 30])
            cubes.SpawnBlocks(Arena.North(distance) + Vector3.Up, null);
        Assert.Equal(30, cubes.pool.Count);

        arena.Game.Run(4.9f);
        // The ten near cubes have been collected by now. The twenty far ones are still active and
        // have dropped from their spawn height to just above the ground.
        Assert.Equal(20, cubes.pool.Count(cube => cube.Owner.IsActive && cube.position.Y is > 0 and < 1));
        arena.Game.Run(4.2f);
        Assert.DoesNotContain(cubes.pool, cube => cube.Owner.IsActive);
        // One cube is worth one, and the twenty that expired pay nothing.
        Assert.Equal(before + 10, BlockCurrency.Balance);

        // The pool must serve this burst from its inactive cubes; growing to 40 would mean that
        // none are reused.
        cubes.SpawnBlocks(Arena.North(30), null);
        Assert.Equal(30, cubes.pool.Count);
    }

    [Fact]
    public void ColoursComeFromThePaintedBlocksOfASkinOfAnySize()
    {
        using var game = TestGame.Bare();
        // Paints each block of 16 by 16 pixels with its own column in red and row in green, so a
        // picked colour tells which block it came from.
        var skin = new Texture(128, 64, (x, y) => new Pixel((byte)(x / 16), (byte)(y / 16), 0));

        // Row comes before column, so "23" is row 2, column 3. The 500 picks are there to make it
        // very unlikely that a block is missed.
        var blocks = Enumerable
            .Range(0, 500)
            .Select(_ => (Pixel)CubePickupManager.GetColorFromTexture(skin, 2, 2))
            .Select(pixel => $"{pixel.G}{pixel.R}");

        Assert.Equal("00 01 02 03 04 05 20 21 22 23 31 32", string.Join(' ', blocks.Distinct().Order()));
    }

    [Theory]
    [InlineData(150)]
    [InlineData(40)]
    public void TheCounterRollsToTheBalanceAndSettles(int balance)
    {
        using var game = TestGame.Bare();
        BlockCurrency.Balance = 100;
        var panel = game.Add();
        var counter = panel.Add(new CubePickupUI { panel = panel, label = panel.Add<Label>() });
        var regular = counter.label.Colour;
        // The counter first runs at 100, so that the balance set next reaches it as a change.
        game.RunFrames();

        BlockCurrency.Balance = balance;
        game.Run(1);
        // One second in, the roll is still showing: green and double size for a rise, red and half
        // size for a drop.
        Assert.Equal(
            balance > 100 ? (Colour.Green, 2) : (Colour.Red, 0.5f),
            (counter.label.Colour, counter.labelScale.X)
        );

        game.Run(1.5f);
        Assert.Equal(($"x {balance}", regular, 1), (counter.label.Text, counter.label.Colour, counter.labelScale.X));
    }

    [Fact]
    public void AGoldCoinPaysOnce()
    {
        using var arena = new Arena(_ => { });
        var coin = arena.Game.Add(position: Vector3.Up);
        coin.Add(new _GoldPickup { GoldSound = Sounds.Victory });
        var trigger = coin.Add(new SphereCollider { IsTrigger = true });
        // Switching the trigger off and on again gives the coin a second contact, which must not
        // pay.
        foreach (bool touching in (bool[])[true, false, true])
        {
            trigger.Enabled = touching;
            arena.Game.RunFrames(3);
        }

        Assert.Equal(1, Prefs.GetInt(_GoldPickup.CurrencyKey));
    }
}
