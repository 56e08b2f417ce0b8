/*
 * Holds a phone build's store ID in one shared instance, which ScriptableObjectModifier supplies
 * on first use and later calls reuse.
 */
namespace Tessera.Game;

/// <summary>The store entry of a phone build.</summary>
public sealed class IOSAppSettings
{
    static IOSAppSettings? instance;

    public string iOSStoreID = "Insert number here";

    public static IOSAppSettings Instance =>
        instance ??= ScriptableObjectModifier.GetResourceInstance<IOSAppSettings>(
            "_FPSProject/Scripts/iOS",
            "Resources",
            "iOSAppSettings",
            "asset"
        );
}
