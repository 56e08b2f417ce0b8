namespace Tessera.Desktop;

/// <summary>How closely the player follows the window.</summary>
public enum Attention
{
    Playing,

    /// <summary>The pointer is free, as in a menu, and no device is being touched.</summary>
    Watching,
    Elsewhere,
    Minimised,
}
