/*
 * Shows a star panel, then a message panel, then closes. OnEnable goes back to the stars, and
 * closes at once if the don't-ask flag is stored, unless the popup was opened from the settings.
 * SetStars stores the rating and the flag, swaps the panels and starts a timer that ends in
 * ConfirmEmail, which opens a mail for a poor rating and closes. Close returns to the settings, or
 * releases the pauses and loads the next scene. Prompted must run before the popup is enabled,
 * because OnEnable reads fromSettings.
 */
namespace Tessera.Game;

/// <summary>Asks for a rating after a mission until it has one or is declined. A poor rating opens a feedback mail.</summary>
public sealed class RateUsManager : Component, IPopup
{
    public const string DontAskKey = "DontAsk";

    const float MessageSeconds = 7;
    /// <summary>
    /// Counted from 0, so one, two and three stars lead to the feedback mail.
    /// </summary>
    const int BestUnhappyIndex = 2;

    /// <summary>
    /// Listeners here and in onDisable are called once, at the next such event, and then dropped.
    /// </summary>
    Action? onEnable;
    Action? onDisable;

    public LaunchController? launchController;

    /// <summary>The chosen star, 0 to 4.</summary>
    public int m_IndexHolder;
    public bool dontAsk;
    public UIGamePlay? gameplayUI;
    public bool fromSettings;
    public required SceneObject panelA;
    public required SceneObject panleB;
    public required SceneObject settingsGameObject;
    public required Label message;
    public required Picture m_Face;
    public required Texture m_GreyStar;
    public required Texture m_GoldStar;

    /// <summary>Unsure, glad and sad.</summary>
    public required Texture[] m_Faces;
    public required SceneObject[] m_Stars;

    /// <summary>For one, two or three, four and five stars, and last a line that follows the two happy ones.</summary>
    public required string[] messageText;

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public void SetStars(int starIndex)
    {
        // Writes every star, so a lower rating clears the higher ones: with five stars, index 2
        // stores true for Star0 to Star2 and false for Star3 and Star4.
        for (int i = 0; i < m_Stars.Length; i++)
            StoredValues.SetBool(StarKey(i), i <= starIndex);
        StoredValues.SetBool(DontAskKey, true);
        LoadStars();
        // Index 3 picks messageText[2] and index 4 picks messageText[3], each with the last line
        // added. An index outside 0 to 4 leaves the face and text unchanged.
        m_IndexHolder = starIndex;
        (m_Face.Texture, message.Text) = starIndex switch
        {
            0 => (m_Faces[2], messageText[0]),
            1 or 2 => (m_Faces[0], messageText[1]),
            3 or 4 => (m_Faces[1], $"{messageText[starIndex - 1]}\n\n{messageText[^1]}"),
            _ => (m_Face.Texture, message.Text),
        };
        panelA.SetActive(false);
        panleB.SetActive(true);
        StartTask(nameof(StartEmailAutomation), StartEmailAutomation());
    }

    public void ConfirmEmail()
    {
        if (m_IndexHolder <= BestUnhappyIndex)
            SendBadEmail();
        Close();
    }

    public void DontAskAgain()
    {
        StoredValues.SetBool(DontAskKey, true);
        Close();
    }

    public void Close()
    {
        Owner.SetActive(false);
        settingsGameObject.SetActive(fromSettings);
        if (!fromSettings)
        {
            Pauses.ReleaseAll();
            if (SceneNames.NamedLikeALevel(SceneManagement.Name))
                SceneManagement.Load(SceneNames.LevelSelectOf(Prefs.GetInt(ProgressKeys.LevelToZoom)));
            else
                UIManager.LoadScene(SceneNames.Menu);
        }
        // Cleared last because the steps above read it. The next opening then counts as one after
        // a mission unless Prompted is called again.
        fromSettings = false;
    }

    public void RemovePopup() => Close();

    public void Prompted() => fromSettings = true;

    /// <summary>
    /// Lasts only until the next OnEnable, which reads the stored flag again.
    /// </summary>
    public void OverrideDontAsk() => dontAsk = false;

    /// <summary>Does nothing in a build without a feedback address, or with one that is not a single plain address.</summary>
    public void SendBadEmail()
    {
        if (App.Settings.FeedbackAddress.Length == 0)
            return;
        string body = $"如果您有任何建议或者问题，欢迎随时联系我们！\nBundleID {App.BundleId} {App.Version}";
        if (SafeLink.Mail(App.Settings.FeedbackAddress, "Customer Feedback", body) is { } mail)
            App.OpenUrl(mail);
    }

    public void AddOnEnable(Action call) => onEnable += call;

    public void AddOnDisable(Action call) => onDisable += call;

    public void ActiveGamePlayUIElements(bool value)
    {
        if (gameplayUI is not { } hud)
            return;
        hud.crosshairs.Enabled = hud.tapIcon.Enabled = value;
        hud.joystick?.Enabled = value;
        hud.ActiveAllPopups(value);
    }

    public void LoadStars()
    {
        foreach (var (index, star) in m_Stars.Index())
            star.Require<Picture>().Texture = StoredValues.GetBool(StarKey(index)) ? m_GoldStar : m_GreyStar;
    }

    protected override void OnCreate() => gameplayUI = Locator.Get<UIGamePlay>();

    protected override void OnEnable()
    {
        BackButton.AddPopUpFunctionality(Close);
        launchController ??= Locator.Get<LaunchController>();
        // The last visit may have ended on the message panel.
        if (panleB.ActiveSelf)
        {
            panleB.SetActive(false);
            panelA.SetActive(true);
        }
        RunOnce(ref onEnable);
        dontAsk = StoredValues.GetBool(DontAskKey);
        if (!dontAsk || fromSettings)
            LoadStars();
        else
            Close();
    }

    protected override void OnDisable()
    {
        BackButton.CloseCurrentPopUp();
        RunOnce(ref onDisable);
    }

    static string StarKey(int index) => $"Star{index}";

    static void RunOnce(ref Action? listeners)
    {
        // The field is emptied before the call, so a listener added during it is kept for the next
        // time instead of being wiped.
        var due = listeners;
        listeners = null;
        due?.Invoke();
    }

    IEnumerator<Wait> StartEmailAutomation()
    {
        // Real time keeps running while the game is paused, so the popup still closes then.
        yield return new WaitForRealSeconds(MessageSeconds);
        ConfirmEmail();
    }
}
