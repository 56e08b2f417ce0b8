namespace Tessera.Game;

/// <summary>Swaps a held weapon for the picture in its scope, once the scope has come up to the eye.</summary>
/// <param name="eyepiece">Off while the scope is not fitted.</param>
/// <param name="aimed">Where this object stands when the eyepiece is before the eye.</param>
public sealed class ScopeView(SceneObject eyepiece, Vector3 aimed, Renderer[] weaponAndArms, SceneObject picture)
    : Component
{
    /// <summary>Wider than any bob or sway while aiming, so that the picture never flickers.</summary>
    const float Reach = 0.06f;

    protected override void OnLateFrame() =>
        Show(eyepiece.IsActive && (Owner.LocalPosition - aimed).AsVector2().Length() < Reach);

    void Show(bool looking)
    {
        picture.SetActive(looking);
        foreach (var renderer in weaponAndArms)
            renderer.Enabled = !looking;
    }
}
