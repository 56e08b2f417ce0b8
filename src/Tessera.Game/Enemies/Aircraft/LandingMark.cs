namespace Tessera.Game;

/// <summary>Shows on the ground where a falling bomb will land, so that the player can leave in time.</summary>
public sealed class LandingMark : Component
{
    const float Lift = 0.08f;
    const float DegreesPerSecond = 120;

    public SceneObject mark = null!;
    public LayerMask ground;

    protected override void OnLateFrame()
    {
        mark.SetActive(Physics.CastRay(Owner.Position, Vector3.Down, out var hit, mask: ground, triggers: false));
        mark.Position = hit.Point + Vector3.Up * Lift;
        mark.Angles = Vector3.Up * (Time.SinceSceneLoad * DegreesPerSecond % 360);
    }
}
