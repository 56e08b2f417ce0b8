namespace Tessera.Game;

/// <summary>Loads settings assets.</summary>
public static class ScriptableObjectModifier
{
    /// <summary>The built-in resource of that name, or else a fresh asset with its defaults. Only the name matters.</summary>
    public static T GetResourceInstance<T>(
        string settingsPathExceptFinalFolder,
        string settingsFinalFolder,
        string resourceName,
        string extension
    )
        where T : class, new() => Resources.Load<T>(resourceName) ?? new T();
}
