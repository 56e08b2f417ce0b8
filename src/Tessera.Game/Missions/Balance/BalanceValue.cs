namespace Tessera.Game;

/// <summary>What the balance document can tune for a mission. In upper case, each name ends a key of the document.</summary>
public enum BalanceValue
{
    NumberOfClips,
    AmmoDrops,
    AiDamage,
    AiHealthPoints,
    HealthPacks,
    PlayerSpeed,
}
