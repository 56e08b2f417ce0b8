/*
 * Keeps one start-up object alive across scenes and runs the sign-in and the back key from it.
 * OnCreate claims Instance or destroys the duplicate, and with stored consent it schedules a
 * delayed sign-in. OnStart copies the build values into stored settings. GooglePlayLogIn ends in
 * OnSignInOver, which raises m_action only on success.
 */
namespace Tessera.Game;

/// <summary>The persistent start-up root: build-wide values, the sign-in, and the pump of the back key.</summary>
public sealed class LaunchController : Component
{
    const float SignInDelay = 5;

    public static LaunchController? Instance;

    /// <summary>Runs after each fresh, successful sign-in.</summary>
    public static Action? m_action;

    public int _autoWatchTime = 15;
    public Studio _studio;
    public bool ProLoading = true;
    public bool desktop;
    public int nextUnlockedLevel;
    public int _levels;

    public enum Studio
    {
        /// <summary>
        /// The order matters, because Email uses the number as an index into SupportAddresses:
        /// Ashgrove reads entry 2.
        /// </summary>
        Larkspur,
        Fenwick,
        Ashgrove,
        Bramblewood,
    }

    public int autoWatchTime => _autoWatchTime;
    public Studio studio => _studio;
    public int levelCount => _levels;

    /// <summary>The support address of this build's developer account.</summary>
    public string Email =>
        App.Settings.SupportAddresses.ElementAtOrDefault(Enum.IsDefined(studio) ? (int)studio : 0) ?? "";

    public void GooglePlayLogIn()
    {
        // A player who is already authenticated gets no callback, so m_action does not run again
        // for him.
        App.Social.Activate();
        if (!App.Social.IsAuthenticated)
            App.Social.Authenticate(OnSignInOver);
    }

    public void GooglePlayLogout() => App.Social.SignOut();

    public IEnumerator<Wait> GPSLateInit()
    {
        yield return Wait.Seconds(SignInDelay);
        GooglePlayLogIn();
    }

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            // The live earlier instance wins, and returning here keeps the duplicate from
            // scheduling a second sign-in or replacing Instance.
            Owner.DestroyNow();
            return;
        }
        if (Prefs.Has(ProgressKeys.SignInConsent))
            StartTask(GPSLateInit());
        Instance = this;
        Locator.Add(this, overwrite: false);
        Owner.MakePersistent();
        App.Java.DebugLogging = true;
    }

    protected override void OnStart()
    {
        nextUnlockedLevel = Prefs.GetInt(ProgressKeys.NextLevelIndex);
        StoredValues.SetBool(ProgressKeys.ProLoading, ProLoading);
        StoredValues.SetBool(ProgressKeys.MobileDevice, !desktop);
        Prefs.Save();
    }

    protected override void OnFrame() => BackButton.Update();

    static void OnSignInOver(bool success)
    {
        if (success)
            m_action?.Invoke();
        Log.Info($"GooglePlayLogin.success: {success} ------------------------------------------------------");
    }
}
