using System.Globalization;

namespace Tessera.Game;

/// <summary>A gun on display in the world, with its price over it. A click buys it with gold, under its object's name.</summary>
public sealed class BuyGun : Component, IPointerHandler
{
    const string GoldKey = "Currency";
    const float ShadowOffset = 2;

    public int gunCost;
    public GuiStyle GunNameStyle = new();
    public GuiStyle GunBGStyle = new() { TextColour = Colour.Black };

    /// <summary>Where the price stands, from the gun, in world units.</summary>
    public float offsetx;
    public float offsety;
    public AudioClip? GunClicked;
    public AudioClip? CashRegister;
    public AudioClip? FailSound;
    public bool isPurchased;

    /// <summary>What the last pass drew; the next one draws it again, with the outline, before the fresh text.</summary>
    public string gunInfo = "";
    string? costText;

    public string gunName => Owner.Name;

    public void OnPointerDown(PointerEvent pointer)
    {
        var speaker = Owner.Get<AudioSource>();
        speaker?.PlayOneShot(GunClicked);
        if (isPurchased)
            return;
        int goldAmount = Prefs.GetInt(GoldKey);
        isPurchased = goldAmount >= gunCost;
        speaker?.PlayOneShot(isPurchased ? CashRegister : FailSound);
        if (!isPurchased)
            return;
        Prefs.SetInt(gunName, 1);
        Prefs.SetInt(GoldKey, goldAmount - gunCost);
        Prefs.Save();
    }

    protected override void OnStart()
    {
        isPurchased = Prefs.GetInt(gunName) > 0;
        GunNameStyle.FontSize = GunBGStyle.FontSize = (int)Screen.Size.X / 45;
    }

    protected override void OnGui()
    {
        if (Camera.Main?.WorldToScreen(Owner.Position + new Vector3(offsetx, offsety, 0)) is not { Z: > 0 } point)
            return;
        Gui.Depth = 2;
        Gui.BackgroundColour = Colour.Clear;
        float top = Screen.Size.Y - point.Y;
        Gui.Label(new Rect(point.X + ShadowOffset, top + ShadowOffset, 1, 1), gunInfo, GunBGStyle);
        Gui.Label(new Rect(point.X - ShadowOffset, top + ShadowOffset, 1, 1), gunInfo, GunBGStyle);
        Gui.Label(new Rect(point.X, top, 1, 1), gunInfo, GunNameStyle);
        gunInfo = isPurchased ? "Owned" : costText ??= gunCost.ToString(CultureInfo.InvariantCulture);
        Gui.Label(new Rect(point.X, top, 10, 10), gunInfo, GunNameStyle);
    }
}
