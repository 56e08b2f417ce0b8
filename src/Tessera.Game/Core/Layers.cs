namespace Tessera.Game;

/// <summary>The physics layers. Hits are routed by these numbers.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Volume = LayerMask.IgnoredLayer;
    public const int HeldWeapon = 8;
    public const int SmallProp = 9;
    public const int Level = 10;
    public const int Player = 11;
    public const int Debris = 12;
    public const int Enemy = 13;
    public const int NotRecentred = 14;
    public const int MovingPlatform = 15;
    public const int Water = 18;

    /// <summary>Where blasts and enemy shots find props.</summary>
    public const int BlastProp = 19;
    public const int PlayerLean = 20;
    public const int AircraftShot = 23;
    public const int Vehicle = 29;

    /// <summary>Where the player's shots find props.</summary>
    public const int ShotProp = 30;

    /// <summary>What a blast reaches, and what shields from one.</summary>
    public static LayerMask Blast => LayerMask.Of(Default, Level, MovingPlatform, SmallProp, Player, Enemy, BlastProp);
}
