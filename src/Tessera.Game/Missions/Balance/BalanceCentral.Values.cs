using System.Reflection;

namespace Tessera.Game;

public sealed partial class BalanceCentral
{
    /// <summary>Each public number is a key of the document under its own name, in any letter case.</summary>
    static readonly Dictionary<string, FieldInfo> Tunables = typeof(BalanceCentral)
        .GetFields()
        .Where(member => member.FieldType == typeof(float) || member.FieldType == typeof(int))
        .ToDictionary(member => member.Name, StringComparer.OrdinalIgnoreCase);

    public int others_invulnerabilityDuration;

    public float level1_numberOfClips;
    public float level1_ammoDrops;
    public float level1_aiDamage;
    public float level1_aiHealthPoints;
    public float level1_healthPacks;
    public float level1_playerSpeed;

    public float level2_numberOfClips;
    public float level2_ammoDrops;
    public float level2_aiDamage;
    public float level2_aiHealthPoints;
    public float level2_healthPacks;
    public float level2_playerSpeed;

    public float level3_numberOfClips;
    public float level3_ammoDrops;
    public float level3_aiDamage;
    public float level3_aiHealthPoints;
    public float level3_healthPacks;
    public float level3_playerSpeed;

    public float level4_numberOfClips;
    public float level4_ammoDrops;
    public float level4_aiDamage;
    public float level4_aiHealthPoints;
    public float level4_healthPacks;
    public float level4_playerSpeed;

    public float level5_numberOfClips;
    public float level5_ammoDrops;
    public float level5_aiDamage;
    public float level5_aiHealthPoints;
    public float level5_healthPacks;
    public float level5_playerSpeed;

    public float level6_numberOfClips;
    public float level6_ammoDrops;
    public float level6_aiDamage;
    public float level6_aiHealthPoints;
    public float level6_healthPacks;
    public float level6_playerSpeed;

    public float GetPlayerSpeed() =>
        OfThisMission(
            level1_playerSpeed,
            level2_playerSpeed,
            level3_playerSpeed,
            level4_playerSpeed,
            level5_playerSpeed,
            level6_playerSpeed
        );

    public float GetNumberOfClips() =>
        OfThisMission(
            level1_numberOfClips,
            level2_numberOfClips,
            level3_numberOfClips,
            level4_numberOfClips,
            level5_numberOfClips,
            level6_numberOfClips
        );

    public float GetAmmoDrops() =>
        OfThisMission(
            level1_ammoDrops,
            level2_ammoDrops,
            level3_ammoDrops,
            level4_ammoDrops,
            level5_ammoDrops,
            level6_ammoDrops
        );

    public float GetAIDamage() =>
        OfThisMission(
            level1_aiDamage,
            level2_aiDamage,
            level3_aiDamage,
            level4_aiDamage,
            level5_aiDamage,
            level6_aiDamage
        );

    public float GetAIHealthPoints() =>
        OfThisMission(
            level1_aiHealthPoints,
            level2_aiHealthPoints,
            level3_aiHealthPoints,
            level4_aiHealthPoints,
            level5_aiHealthPoints,
            level6_aiHealthPoints
        );

    public float GetHealthPacks() =>
        OfThisMission(
            level1_healthPacks,
            level2_healthPacks,
            level3_healthPacks,
            level4_healthPacks,
            level5_healthPacks,
            level6_healthPacks
        );

    public int GetInvulnerabilityDuration() => others_invulnerabilityDuration;

    static float OfThisMission(params ReadOnlySpan<float> values) =>
        SceneManagement.GetLevelNumber is var mission and >= 1 && mission <= values.Length ? values[mission - 1] : 0;
}
