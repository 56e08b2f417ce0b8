namespace Tessera.Game;

/// <summary>A marker on the player, with no behaviour.</summary>
public sealed class PlayerPresets : Component;
