/*
 * Holds the tunable values of six missions and picks the one that belongs to the mission being
 * played. ParseJson looks up each name of the balance document in Tunables, whose reader parses
 * the text and sets one field here. The getters then pass their six fields to OfThisMission, which
 * chooses by the current level number. LevelBalanceManager reads the getters as a mission starts
 * and treats the results as percentages to add. A field that no document has set stays 0, which
 * leaves the game as built.
 */
namespace Tessera.Game;

public sealed partial class BalanceCentral
{
    /// <summary>The document's keys, matched in upper case, and the field that each one sets.</summary>
    static readonly Dictionary<string, Reader> Tunables = new()
    {
        ["LEVEL1_PLAYERSPEED"] = Number((b, v) => b.level1_playerSpeed = v),
        ["LEVEL1_NUMBEROFCLIPS"] = Number((b, v) => b.level1_numberOfClips = v),
        ["LEVEL1_AMMODROPS"] = Number((b, v) => b.level1_ammoDrops = v),
        ["LEVEL1_AIDAMAGE"] = Number((b, v) => b.level1_aiDamage = v),
        ["LEVEL1_AIHEALTHPOINTS"] = Number((b, v) => b.level1_aiHealthPoints = v),
        ["LEVEL1_HEALTHPACKS"] = Number((b, v) => b.level1_healthPacks = v),
        ["LEVEL2_PLAYERSPEED"] = Number((b, v) => b.level2_playerSpeed = v),
        ["LEVEL2_NUMBEROFCLIPS"] = Number((b, v) => b.level2_numberOfClips = v),
        ["LEVEL2_AMMODROPS"] = Number((b, v) => b.level2_ammoDrops = v),
        ["LEVEL2_AIDAMAGE"] = Number((b, v) => b.level2_aiDamage = v),
        ["LEVEL2_AIHEALTHPOINTS"] = Number((b, v) => b.level2_aiHealthPoints = v),
        ["LEVEL2_HEALTHPACKS"] = Number((b, v) => b.level2_healthPacks = v),
        ["LEVEL3_PLAYERSPEED"] = Number((b, v) => b.level3_playerSpeed = v),
        ["LEVEL3_NUMBEROFCLIPS"] = Number((b, v) => b.level3_numberOfClips = v),
        ["LEVEL3_AMMODROPS"] = Number((b, v) => b.level3_ammoDrops = v),
        ["LEVEL3_AIDAMAGE"] = Number((b, v) => b.level3_aiDamage = v),
        ["LEVEL3_AIHEALTHPOINTS"] = Number((b, v) => b.level3_aiHealthPoints = v),
        ["LEVEL3_HEALTHPACKS"] = Number((b, v) => b.level3_healthPacks = v),
        ["LEVEL4_PLAYERSPEED"] = Number((b, v) => b.level4_playerSpeed = v),
        ["LEVEL4_NUMBEROFCLIPS"] = Number((b, v) => b.level4_numberOfClips = v),
        ["LEVEL4_AMMODROPS"] = Number((b, v) => b.level4_ammoDrops = v),
        ["LEVEL4_AIDAMAGE"] = Number((b, v) => b.level4_aiDamage = v),
        ["LEVEL4_AIHEALTHPOINTS"] = Number((b, v) => b.level4_aiHealthPoints = v),
        ["LEVEL4_HEALTHPACKS"] = Number((b, v) => b.level4_healthPacks = v),
        ["LEVEL5_PLAYERSPEED"] = Number((b, v) => b.level5_playerSpeed = v),
        ["LEVEL5_NUMBEROFCLIPS"] = Number((b, v) => b.level5_numberOfClips = v),
        ["LEVEL5_AMMODROPS"] = Number((b, v) => b.level5_ammoDrops = v),
        ["LEVEL5_AIDAMAGE"] = Number((b, v) => b.level5_aiDamage = v),
        ["LEVEL5_AIHEALTHPOINTS"] = Number((b, v) => b.level5_aiHealthPoints = v),
        ["LEVEL5_HEALTHPACKS"] = Number((b, v) => b.level5_healthPacks = v),
        ["LEVEL6_PLAYERSPEED"] = Number((b, v) => b.level6_playerSpeed = v),
        ["LEVEL6_NUMBEROFCLIPS"] = Number((b, v) => b.level6_numberOfClips = v),
        ["LEVEL6_AMMODROPS"] = Number((b, v) => b.level6_ammoDrops = v),
        ["LEVEL6_AIDAMAGE"] = Number((b, v) => b.level6_aiDamage = v),
        ["LEVEL6_AIHEALTHPOINTS"] = Number((b, v) => b.level6_aiHealthPoints = v),
        ["LEVEL6_HEALTHPACKS"] = Number((b, v) => b.level6_healthPacks = v),
        ["OTHERS_INVULNERABILITYDURATION"] = Integer((b, v) => b.others_invulnerabilityDuration = v),
    };

    /// <summary>
    /// One value for all missions, so it does not pass through OfThisMission. Its reader takes
    /// whole numbers only: 12.5 is refused with a warning and the field keeps what it had.
    /// </summary>
    public int others_invulnerabilityDuration;

    /// <summary>
    /// Parsing sets only the fields whose keys it meets and resets none, so a key missing from a
    /// later document leaves the earlier value standing. Text that is not a finite number is
    /// skipped in the same way.
    /// </summary>
    public float level1_numberOfClips;
    public float level1_ammoDrops;
    /// <summary>
    /// A percentage added to the weapon's own damage, not a damage figure: 50 turns 20 into 30, and
    /// -50 turns it into 10.
    /// </summary>
    public float level1_aiDamage;
    public float level1_aiHealthPoints;
    public float level1_healthPacks;
    public float level1_playerSpeed;

    /// <summary>
    /// Each field is tied to its key by hand in Tunables. A name in the document that has no entry
    /// there is passed over without a warning, so rename key and document together.
    /// </summary>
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

    /// <summary>
    /// A further mission needs its own fields, their entries in Tunables and one more argument in
    /// each getter that calls OfThisMission. Until then it reads 0 everywhere.
    /// </summary>
    public float level6_numberOfClips;
    public float level6_ammoDrops;
    public float level6_aiDamage;
    public float level6_aiHealthPoints;
    public float level6_healthPacks;
    public float level6_playerSpeed;

    /// <summary>
    /// The arguments must stand in mission order, because OfThisMission picks by position and not
    /// by name. The one percentage is applied to both the walking and the sprinting speed.
    /// </summary>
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

    /// <summary>
    /// The percentage changes how much each ammunition pick-up gives, not how many pick-ups there
    /// are.
    /// </summary>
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

    /// <summary>
    /// Raises or lowers the maximum health of each enemy: 25 turns 100 into 125.
    /// </summary>
    public float GetAIHealthPoints() =>
        OfThisMission(
            level1_aiHealthPoints,
            level2_aiHealthPoints,
            level3_aiHealthPoints,
            level4_aiHealthPoints,
            level5_aiHealthPoints,
            level6_aiHealthPoints
        );

    /// <summary>
    /// As with ammunition, this scales what a health pick-up restores and not the number of them.
    /// </summary>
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

    /// <summary>
    /// Mission numbers count from 1 and the span from 0, so mission 3 reads values[2]. With six
    /// values, level 0 or 7 fails the range test and gives 0 instead of an index error, and a share
    /// of 0 percent changes nothing.
    /// </summary>
    static float OfThisMission(params ReadOnlySpan<float> values) =>
        SceneManagement.GetLevelNumber is var mission and >= 1 && mission <= values.Length ? values[mission - 1] : 0;
}
