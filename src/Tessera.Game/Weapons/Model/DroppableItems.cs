namespace Tessera.Game;

/// <summary>The pick-ups that enemies may drop, each list in the order of the enumeration that indexes it.</summary>
public sealed class DroppableItems
{
    public const string ResourceName = "DroppableItems";

    public readonly List<Template?> items = [];
    public readonly List<Template?> ammoItems = [];
}
