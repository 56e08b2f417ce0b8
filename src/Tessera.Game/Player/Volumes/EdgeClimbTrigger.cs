namespace Tessera.Game;

/// <summary>The volume at a ledge, which pulls the player up once, until it is armed again.</summary>
public sealed class EdgeClimbTrigger : Component
{
    /// <summary>Units a second, on top of the player's own climbing.</summary>
    public float upwardPullForce = 0.3f;

    protected override void OnOverlapStay(Collider other)
    {
        if (other.Owner.Get<FPSRigidBodyWalker>() is not { } walker)
            return;
        walker.rigidbody.AddForce(Vector3.Up * upwardPullForce, Push.VelocityChange);
        walker.climbing = walker.noClimbingSfx = walker.grounded = true;
        (walker.inputY, walker.jumpBtn) = (1, false);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Owner.Get<FPSRigidBodyWalker>() is not { } walker)
            return;
        walker.climbing = walker.noClimbingSfx = false;
        Owner.Require<Collider>().Enabled = false;
    }
}
