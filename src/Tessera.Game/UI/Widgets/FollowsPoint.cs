namespace Tessera.Game;

/// <summary>Keeps a widget, anchored bottom left, over a point of the scene.</summary>
public sealed class FollowsPoint(Vector3 point) : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main?.WorldToScreen(point) is not { } seen)
            return;
        Owner.Require<UiRect>().Position = new Vector2(seen.X, seen.Y) / Canvas.Scale;
        Owner.LocalScale = new Vector3(seen.Z > 0 ? 1 : 0);
    }
}
