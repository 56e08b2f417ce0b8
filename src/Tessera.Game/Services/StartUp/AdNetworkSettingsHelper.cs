/*
 * Forwards each request for ad network settings unchanged to ScriptableObjectModifier, so callers
 * give a path, folder, resource name and extension and receive what it returns.
 */
namespace Tessera.Game;

/// <summary>Loads the settings assets of ad networks.</summary>
public static class AdNetworkSettingsHelper
{
    public static T GetResourceInstance<T>(
        string settingsPathExceptFinalFolder,
        string settingsFinalFolder,
        string resourceName,
        string extension
    )
        where T : class, new() =>
        ScriptableObjectModifier.GetResourceInstance<T>(
            settingsPathExceptFinalFolder,
            settingsFinalFolder,
            resourceName,
            extension
        );
}
