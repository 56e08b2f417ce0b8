/*
 * Each time the popup is enabled it reloads the owned power-ups, picks one and shows its picture,
 * or closes at once if there is nothing to offer. EarnPowerUp leads to GiveReward, which saves the
 * power-up and shows the congratulations; NoThanks, which the back key also runs, records a
 * refusal and closes. Both paths write the day keys that PowerUp.ChoosePowerUp reads to limit the
 * day's offers.
 */
namespace Tessera.Game;

/// <summary>The popup that offers the day's power-up for a video.</summary>
public sealed class PowerUpManager : Component, IPopup
{
    string firstTitle = "";

    public LaunchController? launchController;
    public PowerUp.Type powerupType;
    public required Label title;
    public required Picture image;
    public required Texture spriteSprint;
    public required Texture spriteSpecialBullet;
    public required Texture spriteDoubleDamage;
    public required Texture spriteBodyArmor;
    public required SceneObject panelCongratulations;
    public required SceneObject closeButton;
    public required PanelEarn panelEarn;

    /// <summary>Lets the layout say what the offered power-up does.</summary>
    public event Action<PowerUp.Type>? Offered;

    public void EarnPowerUp()
    {
        // Without a launch controller the reward comes straight away. Otherwise it is handed over
        // as a callback, and the event is sent only if the request returns true.
        if (launchController is null)
            GiveReward();
        else if (QuorvixSDK.RequestReward(GiveReward))
            Analytics.Send("AdPowerUp");
    }

    public void GiveReward()
    {
        PowerUp.Grant(powerupType);
        PowerUp.Save();
        // With both keys on today, ChoosePowerUp returns none for the rest of the day, so
        // accepting uses up the last chance too.
        Prefs.SetInt(PowerUp.LastOfferDayKey, PowerUp.Today);
        Prefs.SetInt(PowerUp.LastChanceDayKey, PowerUp.Today);
        panelEarn.SetActive(false);
        panelCongratulations.SetActive(true);
        closeButton.SetActive(true);
        StartTask(Congratulate());
    }

    /// <summary>The first refusal of a day leaves a last chance; the second ends that day's offers.</summary>
    public void NoThanks()
    {
        Prefs.SetInt(WasOfferedToday ? PowerUp.LastChanceDayKey : PowerUp.LastOfferDayKey, PowerUp.Today);
        Close();
    }

    public void RemovePopup() => NoThanks();

    public void Close() => Owner.SetActive(false);

    public void RestartCanWatchAd() => panelEarn.SetActive(true, internet: true, closeButton);

    static bool WasOfferedToday => Prefs.GetInt(PowerUp.LastOfferDayKey) == PowerUp.Today;

    /// <summary>
    /// Keeps the layout's own title before OnEnable can replace it with "last chance".
    /// </summary>
    protected override void OnCreate() => firstTitle = title.Text;

    protected override void OnEnable()
    {
        BackButton.AddPopUpFunctionality(RemovePopup);
        launchController = Locator.Get<LaunchController>();
        // Comes before the choice below, which leaves out whatever is owned in memory.
        PowerUp.Load();
        title.Text = WasOfferedToday ? "last chance" : firstTitle;
        panelEarn.SetActive(true, internet: true, closeButton);
        panelCongratulations.SetActive(false);

        powerupType = PowerUp.ChoosePowerUp(noneIsOption: false);
        if (powerupType == PowerUp.Type.none)
        {
            // Closing runs OnDisable, which closes the back-key entry added above, so the two stay
            // paired even when nothing is offered.
            Close();
            return;
        }
        // None has already returned, so the default arm stands for speed.
        image.Texture = powerupType switch
        {
            PowerUp.Type.bullet => spriteSpecialBullet,
            PowerUp.Type.bulletRIP => spriteDoubleDamage,
            PowerUp.Type.armor => spriteBodyArmor,
            _ => spriteSprint,
        };
        Offered?.Invoke(powerupType);
    }

    protected override void OnDisable() => BackButton.CloseCurrentPopUp();

    IEnumerator<Wait> Congratulate()
    {
        yield return Wait.Seconds(PowerUp.CongratulationSeconds);
        // At level index 0 the first mission is started from here; at other indexes only the popup
        // closes and play goes on.
        if (SceneManagement.LevelIndex == 0)
            UIManager.LoadScene(SceneNames.Mission(1));
        Close();
    }

    /// <summary>The offer itself, with its buttons or the notice that stands in for them.</summary>
    public readonly record struct PanelEarn(
        SceneObject main,
        SceneObject watch,
        SceneObject noThanks,
        SceneObject noInternet
    )
    {
        public void SetActive(bool value) => main.SetActive(value);

        /// <summary>
        /// The two buttons and the notice exclude each other: with internet the buttons show and
        /// the close button is hidden, without it the reverse. When hiding, only the main object is
        /// touched.
        /// </summary>
        public void SetActive(bool value, bool internet, SceneObject? close)
        {
            SetActive(value);
            if (!value)
                return;
            watch.SetActive(internet);
            noThanks.SetActive(internet);
            noInternet.SetActive(!internet);
            close?.SetActive(!internet);
        }
    }
}
