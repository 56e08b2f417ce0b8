namespace Tessera.Game;

/// <summary>A gold coin. Coins have a balance of their own, apart from the cubes.</summary>
public sealed class _GoldPickup : Component
{
    public const string CurrencyKey = "Currency";

    public AudioClip? GoldSound;
    public int GoldValue = 1;

    bool taken;

    protected override void OnOverlapBegin(Collider other)
    {
        if (taken || other.Owner.Tag != Tags.Player)
            return;
        taken = true;
        Owner.Get<AudioSource>()?.PlayOneShot(GoldSound);
        Prefs.SetInt(CurrencyKey, Prefs.GetInt(CurrencyKey) + GoldValue);
        Owner.GetInChildren<Renderer>()?.Enabled = false;
        Owner.Destroy(GoldSound?.Length ?? 0);
    }
}
