/*
 * Ownership lives in four static numbers, reached by kind through Flag. Load and Save copy them
 * from and to the preferences under the keys in Kinds, while Grant changes memory only, so a Save
 * must follow for it to last. The factors are worked out from the same numbers on each read, and
 * ChoosePowerUp rolls among the kinds still at 0.
 */
namespace Tessera.Game;

/// <summary>The four start power-ups, each 1 when owned, and the choice of the day's offer. They last until a death.</summary>
public static partial class PowerUp
{
    public const string LastOfferDayKey = "LastPowerUpDay";
    public const string LastChanceDayKey = "LastChanceDay";

    static readonly (Type Kind, string Key, float Weight)[] Kinds =
    [
        (Type.bullet, "bulletBonus", Probability.bullet),
        (Type.bulletRIP, "bulletRIPBonus", Probability.bulletRIP),
        (Type.armor, "armorBonus", Probability.armor),
        (Type.speed, "speedBonus", Probability.speed),
    ];

    public static int bullet;
    public static int bulletRIP;
    public static int armor;
    public static int speed;
    public static float speedIncreasePercentage = 0.25f;
    public static bool m_PlayerDied;
    public static bool m_NoPowerUp;
    public static bool m_WaitedForPlay;

    public enum Type
    {
        bullet,
        bulletRIP,
        armor,
        speed,
        none,
    }

    /// <summary>
    /// Bonuses add up: bullet alone gives 1.25, both together 1.75.
    /// </summary>
    public static float DamageDealtFactor => 1 + 0.25f * bullet + 0.5f * bulletRIP;
    public static float DamageTakenFactor => 1 - 0.33f * armor;
    public static float SpeedFactor => 1 + speedIncreasePercentage * speed;
    public static int Today => OfferDay.Today;

    static int OwnedCount => bullet + bulletRIP + armor + speed;

    /// <summary>
    /// None is ruled out first because Flag would answer with speed for it.
    /// </summary>
    public static bool Owns(Type kind) => kind != Type.none && Flag(kind) == 1;

    public static void Grant(Type kind)
    {
        if (kind != Type.none)
            Flag(kind) = 1;
    }

    public static void Load()
    {
        // Overwrites what is in memory, so a grant that was not saved is lost here.
        foreach (var (kind, key, _) in Kinds)
            Flag(kind) = StoredValues.GetBool(key) ? 1 : 0;
        Prefs.Save();
    }

    public static void Save()
    {
        foreach (var (kind, key, _) in Kinds)
            Prefs.SetInt(key, Flag(kind));
        Prefs.Save();
    }

    public static void Reset()
    {
        bullet = bulletRIP = armor = speed = 0;
        Save();
    }

    /// <summary>
    /// Takes a snapshot that GetNoPowerUp returns; later grants do not change it until this runs
    /// again.
    /// </summary>
    public static void NoPowerUp() => m_NoPowerUp = OwnedCount <= 0;

    public static bool GetNoPowerUp() => m_NoPowerUp;

    public static void PlayerDied() => m_PlayerDied = true;

    public static void WaitedForPlay() => m_WaitedForPlay = true;

    /// <summary>A weighted pick among those not owned; none once today's last chance is gone.</summary>
    public static Type ChoosePowerUp(bool noneIsOption)
    {
        if (
            OwnedCount == Kinds.Length
            || Prefs.GetInt(LastOfferDayKey) == Today && Prefs.GetInt(LastChanceDayKey) == Today
        )
            return Type.none;

        var unowned = Kinds.Where(entry => !Owns(entry.Kind)).ToArray();
        // With only bullet owned, the weights left are 10, 20 and 20, so the total is 50.01. A
        // roll of 25 passes bulletRIP at 10 and stops at armor, below 30.
        float total = unowned.Aggregate(0.01f, (sum, entry) => sum + entry.Weight);
        // The weight of none shrinks with the weights left, which holds its chance near 30%: about
        // 30 against 70 with nothing owned, about 21.4 against 50 once bullet is.
        if (noneIsOption)
            total += Probability.none * (total / (Kinds.Sum(entry => entry.Weight) + 0.001f));

        float roll = Rng.Range(0, total);
        float reached = 0;
        foreach (var (kind, _, weight) in unowned)
            if (roll < (reached += weight))
                return kind;
        // Reached when the roll lies beyond the last weight, which is how the share of none is
        // drawn.
        return Type.none;
    }

    /// <summary>
    /// Returns a reference, so callers can assign through it as well as read. Kinds other than the
    /// first three fall through to speed, so callers must keep none out.
    /// </summary>
    static ref int Flag(Type kind) =>
        ref kind == Type.bullet
            ? ref bullet
            : ref kind == Type.bulletRIP ? ref bulletRIP : ref kind == Type.armor ? ref armor : ref speed;

    public static class Probability
    {
        public const float bullet = 20;
        public const float bulletRIP = 10;
        public const float armor = 20;
        public const float speed = 20;
        public const float none = 30;
    }
}
