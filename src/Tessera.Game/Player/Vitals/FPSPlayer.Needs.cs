/*
 * Raises hunger and thirst by a point per interval, and harms the player while either is full.
 * GrowHungry and GrowThirsty share Succumbs, which spaces the harm out and reports when it takes
 * the last hit point. Thirst then calls Die, while hunger adds a FreesPointer, and OnGui draws its
 * offer for as long as that component lives: Yes restores health, No leads to Die.
 */
namespace Tessera.Game;

public sealed partial class FPSPlayer
{
    public bool usePlayerHunger;
    public float hungerPoints;
    public float maxHungerPoints = 100;

    /// <summary>Seconds for a point of hunger.</summary>
    public float hungerInterval = 7;

    /// <summary>At full hunger, the player is healed by <see cref="starveAmt"/> this often.</summary>
    public float starveInterval = 3;
    public float starveAmt = -5;
    public Template? hungerGuiObj;
    public SceneObject? hungerGuiObjInstance;

    public bool usePlayerThirst;
    public float thirstPoints;
    public float maxThirstPoints = 100;
    public float thirstInterval = 7;
    public float thirstDamInterval = 3;
    public float thirstDamAmt = -5;
    public Template? thirstGuiObj;
    public SceneObject? thirstGuiObjInstance;

    float lastHungerTime;
    float lastStarveTime;
    float lastThirstTime;
    float lastThirstDamTime;

    /// <summary>Lives while the offer to a starved player is up.</summary>
    FreesPointer? starvationOffer;
    GuiStyle? GameStyle;

    public void UpdateHunger(float amount)
    {
        if (hitPoints > 0)
            (hungerPoints, lastHungerTime) = (MathF.Min(maxHungerPoints, hungerPoints + amount), Time.Now);
    }

    /// <summary>
    /// A drink passes a negative amount. The change restarts the interval, so drinking also puts
    /// off the next point. There is no floor here: DrinkPickup limits what it takes off to the
    /// points there are.
    /// </summary>
    public void UpdateThirst(float amount)
    {
        if (hitPoints > 0)
            (thirstPoints, lastThirstTime) = (MathF.Min(maxThirstPoints, thirstPoints + amount), Time.Now);
    }

    protected override void OnGui()
    {
        if (!starvationOffer.IsAlive())
            return;

        // Sized from the screen at first use, then kept: a width of 1750 gives 50.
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
        }
        if (Gui.Button(OnScreen(0.55f, 0.65f, 0.1f), "No", button))
        {
            starvationOffer.DestroyNow();
            Owner.Send(nameof(Die));
        }
    }

    /// <summary>
    /// Takes fractions of the screen: at 1000 by 500, (0.25, 0.2, 0.5) starts at (250, 100) and is
    /// 500 by 55.
    /// </summary>
    static Rect OnScreen(float x, float y, float width) =>
        new(new Vector2(x, y) * Screen.Size, new Vector2(width, 0.11f) * Screen.Size);

    void GrowHungry()
    {
        if (Time.Now > lastHungerTime + hungerInterval)
            UpdateHunger(1);
        if (hungerPoints >= maxHungerPoints && Succumbs(ref lastStarveTime, starveInterval, starveAmt))
            starvationOffer = Owner.Add<FreesPointer>();
    }

    void GrowThirsty()
    {
        if (Time.Now > lastThirstTime + thirstInterval)
            UpdateThirst(1);
        if (thirstPoints >= maxThirstPoints && Succumbs(ref lastThirstDamTime, thirstDamInterval, thirstDamAmt))
            Die();
    }

    /// <summary>Deals the harm of a need when it is due.</summary>
    /// <returns>Whether that took the last hit point.</returns>
    bool Succumbs(ref float lastHarm, float interval, float healAmt)
    {
        // Stops once the points are gone, so a death is reported once: with 5 points, harm of -5
        // returns true, and the next call false.
        if (hitPoints <= 0 || Time.Now <= lastHarm + interval)
            return false;
        lastHarm = Time.Now;
        // Goes round ApplyDamage, so neither the shield nor a power-up softens it, and no continue
        // is offered.
        HealPlayer(healAmt);
        ShowBlood();
        return hitPoints <= 0;
    }
}
