/*
 * Picks a virtual camera each late frame and moves the camera towards it. A change stores the
 * present pose and starts a countdown, which then sets the mix between that pose and the live
 * view. The live view is read again each frame, so a moving one is followed.
 */
namespace Tessera.Engine;

/// <summary>Moves the camera on its object to the live <see cref="VirtualCamera"/>, easing from one to the next.</summary>
public sealed class CameraBrain : Component
{
    (Vector3 Position, Quaternion Rotation, float FieldOfView) from;
    float blendLeft;

    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => blendLeft > 0;

    protected override void OnEnable() => World.Current.Stage.Brains.Add(this);

    protected override void OnDisable() => World.Current.Stage.Brains.Remove(this);

    protected override void OnLateFrame()
    {
        var camera = Owner.Require<Camera>();
        blendLeft -= Time.Delta;
        if (Choose() is var chosen && chosen != Live)
        {
            // Taken from the camera itself, so a change in mid-blend goes on without a jump.
            from = (Owner.Position, Owner.Rotation, camera.FieldOfView);
            blendLeft = Live is null || chosen is null ? 0 : chosen.BlendSeconds;
            Live = chosen;
            chosen?.Activate();
        }
        if (Live is null)
            return;

        // With 0.5 of 2 seconds left, t is about 0.84. A cut leaves no countdown, so nothing is
        // divided by a zero BlendSeconds.
        float t = IsBlending ? Scalar.SmoothStep(1, 0, blendLeft / Live.BlendSeconds) : 1;
        Owner.Position = from.Position.LerpTo(Live.Owner.Position, t);
        Owner.Rotation = from.Rotation.SlerpTo(Live.Owner.Rotation, t);
        camera.FieldOfView = Scalar.Lerp(from.FieldOfView, Live.FieldOfView, t);
    }

    static VirtualCamera? Choose()
    {
        VirtualCamera? best = null;
        foreach (var candidate in World.Current.Stage.VirtualCameras)
            if (best is null || candidate.Priority >= best.Priority)
                best = candidate;
        return best;
    }
}
