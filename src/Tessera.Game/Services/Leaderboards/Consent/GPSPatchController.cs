namespace Tessera.Game;

/// <summary>Moves its object one step up the hierarchy, where it stands.</summary>
public sealed class GPSPatchController : Component
{
    protected override void OnStart() => Owner.SetParent(Owner.Parent?.Parent);
}
