namespace Tessera.Game;

/// <summary>Shows a weapon's picture.</summary>
public sealed class WeaponImageSwap : Component;
