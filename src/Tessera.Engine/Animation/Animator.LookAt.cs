namespace Tessera.Engine;

public sealed partial class Animator
{
    const float NeckLimit = 70;

    Quaternion? headBeforeLook;

    /// <summary>The part that turns towards <see cref="LookAtPosition"/>. Without one there is no look-at pass.</summary>
    public SceneObject? Head { get; set; }

    public Vector3 LookAtPosition { get; set; }
    public float LookAtWeight { get; set; }

    // No clip need drive the head, so the look is taken off again before it can add up.
    void ReleaseHead()
    {
        if (headBeforeLook is { } rotation)
            Head?.LocalRotation = rotation;
        headBeforeLook = null;
    }

    void RunLookAtPass()
    {
        if (!Head.IsAlive())
            return;
        Owner.Get<ILookAtPass>()?.OnLookAtPass(this);
        if (LookAtWeight <= 0)
            return;
        headBeforeLook = Head.LocalRotation;
        var looking = Head.Rotation.TurnTowards(Quaternion.Facing(LookAtPosition - Head.Position), NeckLimit);
        Head.Rotation = Head.Rotation.SlerpTo(looking, LookAtWeight);
    }
}
