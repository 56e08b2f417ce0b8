namespace Tessera.Game;

/// <summary>Turns and bobs a pick-up's model. The pick-up rights itself and falls to the ground, however it was left.</summary>
public sealed class PickupDisplay : Component
{
    const float TurnRate = 90;
    const float BobHeight = 0.08f;
    const float FallSpeed = 5;
    const float Headroom = 0.5f;
    const float LongestFall = 30;

    public SceneObject model = null!;
    public float hoverHeight = 0.9f;
    public LayerMask ground;

    /// <summary>How far it still has to fall; unknown until its first frame, when whoever dropped it has placed it.</summary>
    float? drop;

    protected override void OnEnable() => drop = null;

    protected override void OnFrame()
    {
        drop ??= Settle();
        if (drop > 0)
        {
            float step = MathF.Min(drop.Value, FallSpeed * Time.Delta);
            Owner.Position += Vector3.Down * step;
            drop -= step;
        }
        model.LocalPosition = Vector3.Up * (hoverHeight + BobHeight * MathF.Sin(Time.Now * 2.5f));
        model.Rotate(0, TurnRate * Time.Delta, 0);
    }

    float Settle()
    {
        Owner.Rotation = Quaternion.Identity;
        var above = Owner.Position + Vector3.Up * Headroom;
        return Physics.CastRay(above, Vector3.Down, out var hit, LongestFall, ground, triggers: false)
            ? hit.Distance - Headroom
            : 0;
    }
}
