namespace Tessera.Game;

/// <summary>Where a rewarded video was asked for.</summary>
public enum RewardPlace
{
    SaveMe,
    EarnAmmo,
    FreeCubes,
    powerUp,
}
