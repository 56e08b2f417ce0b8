/*
 * Holds the walker in its climbing state for as long as it overlaps, and clears that state when it
 * leaves.
 */
namespace Tessera.Game;

/// <summary>The volume in front of a ladder, in which the player climbs.</summary>
public sealed class Ladder : Component
{
    const float JumpBlock = 0.25f;

    public bool playClimbingAudio = true;

    protected override void OnOverlapStay(Collider other)
    {
        if (other.Owner.Get<FPSRigidBodyWalker>() is not { } walker)
            return;
        walker.climbing = true;
        // Only adds silence, so a flag that is already set survives a ladder with audio.
        walker.noClimbingSfx |= !playClimbingAudio;
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Owner.Get<FPSRigidBodyWalker>() is not { } walker)
            return;
        walker.climbing = walker.noClimbingSfx = walker.jumpBtn = false;
        // Lies ahead of the clock: leaving at 10 seconds writes 10.25.
        walker.landStartTime = Time.Now + JumpBlock;
    }
}
