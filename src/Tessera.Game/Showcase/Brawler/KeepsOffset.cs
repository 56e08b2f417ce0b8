namespace Tessera.Game;

/// <summary>
/// Travels with a leader without turning with it. A camera marker that swung round behind the brawler would turn "back"
/// into an endless spin, since the keys go by the camera.
/// </summary>
public sealed class KeepsOffset(SceneObject leader) : Component
{
    Vector3 offset;

    protected override void OnCreate() => offset = Owner.Position - leader.Position;

    protected override void OnLateFrame() => Owner.Position = leader.Position + offset;
}
