namespace Tessera.Content;

/// <summary>What holding the trigger does.</summary>
public enum TriggerMode
{
    Single,
    Automatic,

    /// <summary>Automatic at first; the fire-mode key offers single shots and bursts.</summary>
    Selectable,
}
