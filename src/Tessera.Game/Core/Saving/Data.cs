/*
 * Gives each shared value a fixed or composed key and passes it on: booleans, arrays, positions
 * and rotations to StoredValues, the last weapon and the difficulty as integers straight to Prefs.
 * Where a reader and a writer share a name, the overload without the value reads and the one with
 * it writes. A spawn point that was never stored reads as the zero vector, and its rotation as the
 * identity.
 */
namespace Tessera.Game;

/// <summary>The saved progress that several subsystems share, and its keys. Nothing here flushes the store.</summary>
public static class Data
{
    const string FinishedTutorialKey = "FinishedTutorial";
    const string ReplayingTutorialKey = "ReplayingTutorial";
    /// <summary>
    /// Existing saves are found by this exact text, so the spelling has to stay as it is, here and
    /// in the other keys.
    /// </summary>
    const string LastWeaponKey = "EquipedWeapon";
    const string SpawnPointKey = "PlayerSpawnPoint";
    const string SpawnRotationKey = "PlayerSpawnRotation";
    const string DifficultyKey = "DifficultySelected";

    public static void SetBool(string key, bool value) => StoredValues.SetBool(key, value);

    public static bool GetBool(string key) => StoredValues.GetBool(key);

    /// <summary>
    /// An array is kept as encoded text and a single boolean as a number, so this pairs with
    /// GetBoolArray, not GetBool. A refused write shows only in the log.
    /// </summary>
    public static void SetBool(string key, bool[] values) => StoredValues.SetBoolArray(key, values);

    public static bool[] GetBoolArray(string key) => StoredValues.GetBoolArray(key);

    public static string AttachmentKey(WeaponID type, WeaponUpgrade.ID upgradeID, WeaponAttachType attachType) =>
        $"{type}_{upgradeID}_{attachType}";

    public static void SaveAttachment(string key, string id, bool value) => SetBool($"{key}_{id}", value);

    public static bool LoadAttachment(string key, string id) => GetBool($"{key}_{id}");

    public static string WeaponUnlockByLevelKey(WeaponID id) => $"WeaponUnlockedByLevel_{id}";

    public static bool WeaponUnlocked(WeaponID id) => GetBool(WeaponUnlockByLevelKey(id));

    public static void WeaponUnlocked(WeaponID id, bool value) => SetBool(WeaponUnlockByLevelKey(id), value);

    public static bool FinishedTutorial() => GetBool(FinishedTutorialKey);

    public static void FinishedTutorial(bool value) => SetBool(FinishedTutorialKey, value);

    public static bool ReplayingTutorial() => GetBool(ReplayingTutorialKey);

    public static void ReplayingTutorial(bool value) => SetBool(ReplayingTutorialKey, value);

    /// <summary>
    /// Saved by number, while the unlock keys contain the weapon's text: renumbering WeaponID
    /// changes which weapon an old save means, and renaming one loses its unlock.
    /// </summary>
    public static WeaponID LastWeapon() => (WeaponID)Prefs.GetInt(LastWeaponKey);

    public static void LastWeapon(WeaponID value) => Prefs.SetInt(LastWeaponKey, (int)value);

    public static Vector3 PlayerSpawnPoint() => StoredValues.GetVector3(SpawnPointKey);

    public static void PlayerSpawnPoint(Vector3 position) => StoredValues.SetVector3(SpawnPointKey, position);

    public static Quaternion PlayerSpawnRotation() => StoredValues.GetRotation(SpawnRotationKey);

    public static void PlayerSpawnRotation(Quaternion rotation) => StoredValues.SetRotation(SpawnRotationKey, rotation);

    public static int DifficultySelected() => Prefs.GetInt(DifficultyKey);

    public static void DifficultySelected(int difficulty) => Prefs.SetInt(DifficultyKey, difficulty);
}
