namespace Tessera.Content;

/// <summary>The objects of a weapon in the player's hands that its behaviour works with.</summary>
/// <param name="Mesh">Carries the player of the firing, reloading and swinging clips.</param>
/// <param name="Projectile">The arrow or bolt that shows while loaded.</param>
public sealed record HeldWeapon(SceneObject Mesh, SceneObject Muzzle, SceneObject? Projectile);
