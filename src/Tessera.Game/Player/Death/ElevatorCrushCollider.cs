namespace Tessera.Game;

/// <summary>The volume under a lift, which crushes the player once.</summary>
public sealed class ElevatorCrushCollider : LethalVolume
{
    public AudioClip? squishSnd;

    bool fxPlayed;

    protected override void OnOverlapBegin(Collider other)
    {
        if (fxPlayed || other.Owner.Get<FPSPlayer>() is not { } player)
            return;

        fxPlayed = true;
        player.ApplyLethalDamage();
        Sound.PlayAt(squishSnd, player.Owner.Position, 0.75f);
    }
}
