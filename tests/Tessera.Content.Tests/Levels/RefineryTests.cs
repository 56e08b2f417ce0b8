/*
 * Sets off one barrel of mission 11's refinery and counts what went with it. The exact count shows
 * both that the chain burnt to its end and that no other caught fire.
 */
namespace Tessera.Content.Tests;

public sealed class RefineryTests
{
    [Theory]
    [InlineData(9, -36, 7)]
    [InlineData(-6, -9, 5)]
    [InlineData(-18, 5, 5)]
    [InlineData(33, -4, 6)]
    [InlineData(4, 15, 6)]
    public void AChainBurnsToItsFarEndAndTakesASoldierButNoOtherChain(int x, int z, int length)
    {
        using var game = TestGame.In(SceneNames.Mission(11));
        game.Run(1);
        var barrels = Scenes
            .FindAll<ExplosiveObject>()
            .Where(charge => charge.Owner.Layer == Layers.BlastProp)
            .ToList();
        int soldiers = Scenes.FindAll<Enemy>().Count();

        // The coordinates need only be nearer to the chain's first barrel than to any other.
        barrels.MinBy(barrel => Vector3.Distance(barrel.Owner.Position, new(x, 0, z)))!.Explode();
        game.Run(5);

        Assert.Equal(length, barrels.Count(barrel => barrel.detonated));
        Assert.True(Scenes.FindAll<Enemy>().Count() < soldiers);
        Assert.Equal(100, game.Player.hitPoints);
    }
}
