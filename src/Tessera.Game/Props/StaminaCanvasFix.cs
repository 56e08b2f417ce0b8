namespace Tessera.Game;

/// <summary>A marker on the stamina display, with no behaviour.</summary>
public sealed class StaminaCanvasFix : Component;
