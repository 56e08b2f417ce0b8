namespace Tessera.Game;

/// <summary>The tags by which hits, footsteps and the use ray tell objects apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Usable = "Usable";

    public const string Flesh = "Flesh";
    public const string Water = "Water";
    public const string Dirt = "Dirt";
    public const string Wood = "Wood";
    public const string Metal = "Metal";
    public const string Stone = "Stone";
    public const string Glass = "Glass";
}
