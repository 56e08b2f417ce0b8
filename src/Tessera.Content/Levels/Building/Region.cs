namespace Tessera.Content;

/// <summary>The ground and weather of a part of the world.</summary>
/// <param name="Turf">The top block of dry land.</param>
/// <param name="Soil">The block under the top one.</param>
/// <param name="Shore">The top block at and under the water line.</param>
/// <param name="Rock">The beds that show in a cliff, repeating upwards.</param>
public sealed record Region(Block Turf, Block Soil, Block Shore, IReadOnlyList<Block> Rock, Weather Weather)
{
    public static Region Coast { get; } =
        new(Blocks.Grass, Blocks.Dirt, Blocks.Sand, [Blocks.Rock], Weather.Coast) { Foothills = Blocks.Needles };

    public static Region Desert { get; } =
        new(
            Blocks.Dune,
            Blocks.RedSand,
            Blocks.Sand,
            [Blocks.RedRock, Blocks.RedRock, Blocks.RedRock, Blocks.PaleRock, Blocks.PaleRock],
            Weather.Desert
        )
        {
            Veterancy = 1.1f,
            Foothills = Blocks.RedSand,
            Crags = Blocks.RedRock,
            Uniform = Uniform.Cobalt,
        };

    public static Region North { get; } =
        new(Blocks.Snow, Blocks.DarkRock, Blocks.Slush, [Blocks.DarkRock], Weather.North)
        {
            Uniform = Uniform.Ember,
            Veterancy = 1.25f,
        };

    /// <summary>The lower and upper slopes of far mountains, in colours strong enough to show through the haze.</summary>
    public Block Foothills { get; init; } = Blocks.Snow;
    public Block Crags { get; init; } = Blocks.DarkRock;

    /// <summary>What the enemy wears here, chosen to stand out from the ground.</summary>
    public Uniform Uniform { get; init; } = Uniform.Scarlet;

    /// <summary>Scales the health and damage of the soldiers here, to keep pace with the weapons that the player has won.</summary>
    public float Veterancy { get; init; } = 1;
}
