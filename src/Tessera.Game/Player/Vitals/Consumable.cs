namespace Tessera.Game;

/// <summary>A pick-up that does the player some good, or stays where it is while he has no need of it.</summary>
public abstract class Consumable : Component
{
    public bool removeOnUse = true;
    public AudioClip? pickupSound;
    public AudioClip? fullSound;

    bool usedUp;

    public void PickUpItem()
    {
        // Destruction waits for the end of the frame, in which a touch and a use can both arrive.
        if (usedUp || Locator.Get<FPSPlayer>() is not { } player)
            return;

        bool taken = TryGiveTo(player);
        Sound.PlayAt(taken ? pickupSound : fullSound, Owner.Position, 0.75f);
        usedUp = taken && removeOnUse;
        if (usedUp)
            Owner.Destroy();
    }

    protected abstract bool TryGiveTo(FPSPlayer player);
}
