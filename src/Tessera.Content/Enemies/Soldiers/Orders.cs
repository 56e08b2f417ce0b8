namespace Tessera.Content;

/// <summary>How a level wants a soldier to behave.</summary>
public enum Orders
{
    /// <summary>Wanders near his place, and gives chase.</summary>
    Roam,

    /// <summary>Stands still until he sees the player, and gives chase.</summary>
    Guard,

    /// <summary>Never leaves his place, and fires as far as he sees: for towers and roofs, close to the parapet.</summary>
    HoldPost,

    /// <summary>A practice target.</summary>
    HoldFire,
}
