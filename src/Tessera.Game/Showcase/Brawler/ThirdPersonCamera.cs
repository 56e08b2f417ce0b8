/*
 * Looks the marker up once at start, then moves its owner part of the way towards the marker's
 * position and facing on each physics step.
 */
namespace Tessera.Game;

/// <summary>Eases the camera after the marker named <see cref="MarkerName"/>.</summary>
public sealed class ThirdPersonCamera : Component
{
    public const string MarkerName = "CamPos";

    public float smooth = 3;
    public SceneObject? pos;

    protected override void OnStart() => pos = Scenes.FindByName(MarkerName);

    protected override void OnPhysicsStep()
    {
        if (!pos.IsAlive())
            return;
        // With smooth at 3 and a step of 0.02 seconds, this closes 6% of the remaining gap.
        Owner.Position = Owner.Position.LerpTo(pos.Position, Time.Delta * smooth);
        Owner.Forward = Owner.Forward.LerpTo(pos.Forward, Time.Delta * smooth);
    }
}
