namespace Tessera.Game;

public sealed partial class FPSPlayer
{
    public bool usePlayerHunger;
    public Template? hungerGuiObj;
    public readonly Need hunger = new();

    public bool usePlayerThirst;
    public Template? thirstGuiObj;
    public readonly Need thirst = new();

    /// <summary>Lives while the offer to a starved player is up.</summary>
    FreesPointer? starvationOffer;
    GuiStyle? GameStyle;

    public float hungerPoints => hunger.Points;
    public float thirstPoints => thirst.Points;

    public void UpdateHunger(float amount) => Change(hunger, amount);

    public void UpdateThirst(float amount) => Change(thirst, amount);

    protected override void OnGui()
    {
        if (!starvationOffer.IsAlive())
            return;

        GameStyle ??= Gui.Skin.Label with { FontSize = Screen.Width / 35 };
        var button = Gui.Skin.Button with { FontSize = GameStyle.FontSize };
        Gui.Box(OnScreen(0.16f, 0.14f, 0.64f) with { Height = 0.68f * Screen.Height });
        Gui.Label(OnScreen(0.25f, 0.2f, 0.5f), "You just died", GameStyle);
        Gui.Label(
            OnScreen(0.25f, 0.35f, 0.5f),
            "Want to earn Health by watching an awesome Video Game Trailer?",
            GameStyle
        );
        if (Gui.Button(OnScreen(0.2f, 0.65f, 0.1f), "Yes", button))
        {
            starvationOffer.DestroyNow();
            IronSourceAds.instance?.ShowRewardAd();
            HealPlayer(100);
            ReenableCamera();
        }
        if (Gui.Button(OnScreen(0.55f, 0.65f, 0.1f), "No", button))
        {
            starvationOffer.DestroyNow();
            Owner.Send(nameof(Die));
        }
    }

    static Rect OnScreen(float x, float y, float width) =>
        new(new Vector2(x, y) * Screen.Size, new Vector2(width, 0.11f) * Screen.Size);

    void Change(Need need, float amount)
    {
        if (hitPoints > 0)
            need.Add(amount);
    }

    void UpdateNeeds()
    {
        if (usePlayerHunger && SuccumbsTo(hunger))
            starvationOffer = Owner.Add<FreesPointer>();
        if (usePlayerThirst && SuccumbsTo(thirst))
            Die();
    }

    bool SuccumbsTo(Need need)
    {
        if (hitPoints <= 0 || !need.Advance())
            return false;
        HealPlayer(-need.Harm);
        ShowBlood();
        return hitPoints <= 0;
    }
}
