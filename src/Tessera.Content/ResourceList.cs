/*
 * Maps asset names to functions that make the assets, so that filling the table builds none and
 * reading the balance document waits for a call.
 */
namespace Tessera.Content;

/// <summary>The assets that the game loads by name.</summary>
public static class ResourceList
{
    public static IReadOnlyDictionary<string, Func<object>> All { get; } =
        new Dictionary<string, Func<object>>
        {
            [GuiSkin.ResourceName] = Theme.MakeGuiSkin,
            [DroppableItems.ResourceName] = DropTable.Create,
            [BalanceCentral.BuiltInCopy] = () => BuiltInBalance.Document,
        };
}
