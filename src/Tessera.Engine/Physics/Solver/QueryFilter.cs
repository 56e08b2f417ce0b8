namespace Tessera.Engine;

/// <summary>Which colliders a search may find.</summary>
/// <param name="Mover">When set, only what this collider would bump into.</param>
readonly record struct QueryFilter(
    LayerMask Layers,
    bool Triggers = true,
    Collider? Mover = null,
    bool MobileOnly = false
)
{
    public bool Accepts(Collider collider) =>
        Layers.Contains(collider.Owner.Layer)
        && (Triggers || !collider.IsTrigger)
        && (!MobileOnly || collider.IsMobile)
        && Mover?.Meets(collider) != false;
}
