/*
 * Gives static access to the key-value store in the current world's settings, looked up again on
 * each call, so a world must be current.
 */
namespace Tessera.Engine;

/// <summary>The player's saved values.</summary>
public static class Prefs
{
    static KeyValueStore Store => World.Current.Settings.Store;

    /// <summary>
    /// The fallback's type picks the kind that is read: after SetInt stores 3, this returns 3,
    /// while GetFloat on that key returns its fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Writes now what would otherwise be written within two seconds.</summary>
    public static void Save() => Store.Save();
}
