namespace Tessera.Game;

/// <summary>The slot that an attachment occupies.</summary>
public enum WeaponAttachType
{
    None,
    Clip,
    Scope,
    Muzzle,
    Other,
}
