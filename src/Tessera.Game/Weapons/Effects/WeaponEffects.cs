namespace Tessera.Game;

/// <summary>What the player's shots do to the things that they hit: sounds, sparks and marks.</summary>
public sealed partial class WeaponEffects : Component;
