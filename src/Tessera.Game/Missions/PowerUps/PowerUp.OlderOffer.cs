/*
 * OfferStartPowerUp is meant to be called again on each drawing pass until it returns true. It
 * shows Ask until a button is pressed, then Congratulate until the time is up and the power-up is
 * granted. The static fields carry the state from pass to pass, and Congratulate clears them at
 * the end.
 */
namespace Tessera.Game;

public static partial class PowerUp
{
    const string SuppressKey = "NoStartPowerUp";

    /// <summary>How long a granted power-up is celebrated before the game goes on.</summary>
    public const float CongratulationSeconds = 10;

    public static bool buttonPressed;
    public static bool powerUpChosen;
    public static float? congratsStartTime;
    public static Type powerUpOffered;

    /// <summary>Draws the immediate-mode offer, which grants without waiting for its video.</summary>
    /// <returns>True once it is over, or when there is none.</returns>
    public static bool OfferStartPowerUp()
    {
        Load();
        if (
            OwnedCount > 3
            || StoredValues.GetBool(SuppressKey)
            || Prefs.GetInt(LastOfferDayKey) == Today
            || !m_WaitedForPlay
        )
            return true;
        // Chosen once and kept, since a new roll on each pass would change the offer while it is
        // on screen.
        if (!powerUpChosen)
            (powerUpOffered, powerUpChosen) = (ChoosePowerUp(noneIsOption: false), true);
        // With nothing to offer, the question is skipped; Grant later ignores none.
        buttonPressed |= powerUpOffered == Type.none;
        return buttonPressed ? Congratulate() : Ask();
    }

    static bool Ask()
    {
        float w = Screen.Width;
        float h = Screen.Height;
        // On a 1600 by 900 screen the width is 1152 - 405 = 747, and the button runs from x = 629
        // to 1376.
        float width = 0.72f * w - 0.45f * h;
        var watch = new Rect(0.14f * w + 0.45f * h, 0.55f * h, width, width / 4);
        var style = Gui.Skin.Button with { FontSize = Screen.Height / 24 };
        if (Gui.Button(watch, "JUST TO COMPILE", style))
        {
            AnalyticsManager.Instance?.IncrementPowerUpWatches();
            AnalyticsManager.Instance?.SendOffPowerUpVideos();
            buttonPressed = true;
            if (LaunchController.Instance.IsAlive())
                IronSourceAds.instance?.ShowRewardAd();
            return false;
        }
        if (!Gui.Button(new Rect(0.4f * w + 0.225f * h, 0.775f * h, 0.2f * w, 0.1f * h), "No Thanks", style))
            return false;
        Prefs.SetInt(LastOfferDayKey, Today);
        return true;
    }

    static bool Congratulate()
    {
        // Only the first pass sets the start: begun at 42 seconds, it ends at 52.
        congratsStartTime ??= Time.SinceSceneLoad;
        if (Time.SinceSceneLoad - congratsStartTime < CongratulationSeconds)
            return false;
        (powerUpChosen, buttonPressed, congratsStartTime) = (false, false, null);
        Grant(powerUpOffered);
        Prefs.SetInt(LastOfferDayKey, Today);
        Save();
        return true;
    }
}
