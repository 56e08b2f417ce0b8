namespace Tessera.Game;

/// <summary>A slot of the pause screen's weapon carousel.</summary>
public sealed record WeaponSelectionObj(Picture WeaponImg, Label WeaponAmmo);
