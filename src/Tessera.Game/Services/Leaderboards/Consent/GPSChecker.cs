/*
 * Puts a consent step in front of leaderboard sign-in. A caller gives its source to
 * GPSCheckSource, which either carries on at once or opens the window. Agreeing leads to
 * PermissionGranted and so to the same continuation, while CloseWindow is the way out without
 * consent. The source field decides what follows, so it must be set before these calls.
 */
namespace Tessera.Game;

/// <summary>Asks once for consent to sign in, and then carries on with whatever wanted a leaderboard.</summary>
public sealed class GPSChecker : Component
{
    public const int FromBrowser = 0;
    public const int FromResultFlow = 1;
    public const int FromResultButton = 2;
    public const string ButtonName = "GPSButton";

    const float ResultDelay = 0.1f;
    const float SecondPostDelay = 3;

    public static GPSChecker? instance;

    public required SceneObject GPSWindow;
    public required SceneObject AllLeaderboardPanel;
    public SceneObject? RSLeaderboardButton;

    /// <summary>What asked for the leaderboard.</summary>
    public int source;

    /// <summary>The active scene's live objects first, then every object that the game holds, hidden ones too.</summary>
    public static SceneObject? FindObject(string name) =>
        Scenes
            .Active.Roots.Where(root => root.IsActive)
            .SelectMany(root => root.Tree(includeInactive: false))
            .FirstOrDefault(node => node.Name == name)
        ?? Scenes.Objects(includeInactive: true).FirstOrDefault(node => node.Name == name);

    /// <summary>
    /// Stores the source first, because CheckGPSFlag may act on it within the same call.
    /// </summary>
    public void GPSCheckSource(int source)
    {
        this.source = source;
        CheckGPSFlag();
    }

    public void CheckGPSFlag()
    {
        if (SignInConsent.IsGiven)
            CarryOnWithTheEventThen();
        else
            GPSWindow.SetActive(true);
    }

    public void PermissionGranted(int source)
    {
        this.source = source;
        PermissionGranted();
    }

    public void PermissionGranted()
    {
        // Comes before carrying on, so that sign-in has at least been asked for when the
        // leaderboard is wanted.
        SignInConsent.GiveAndSignIn();
        CarryOnWithTheEventThen();
    }

    public void CloseWindow()
    {
        GPSWindow.SetActive(false);
        // Without consent the result flow must still reach its result screen; the other two
        // sources just stop here.
        if (source == FromResultFlow)
            StartResultScreen();
    }

    public void StartResultScreen() => StartTask(nameof(ResultScreenCall), ResultScreenCall());

    public void CarryOnWithTheEventThen()
    {
        Log.Info($"GPS Event: {source}");
        switch (source)
        {
            case FromBrowser:
                AllLeaderboardPanel.SetActive(true);
                AllLeaderboardPanel.Require<AllLeaderboardsManager>().LogIn();
                break;
            case FromResultFlow:
                StartResultScreen();
                break;
            case FromResultButton:
                // The remembered button may have been destroyed since, for example with its scene,
                // and is then looked up again by name.
                RSLeaderboardButton = RSLeaderboardButton.IfAlive() ?? FindObject(ButtonName);
                RSLeaderboardButton?.Parent?.SetActive(false);
                // With no result screen in the scene there is nothing to post, and the step is
                // skipped.
                if (Scenes.Find<ResultScreenController>() is { } screen)
                    StartTask(PostTwice(screen));
                Log.Info("Loggin into the leaderboard-------------------------------");
                break;
        }
    }

    protected override void OnCreate() => instance = this;

    // The sign-in may not have finished by the first try.
    static IEnumerator<Wait> PostTwice(ResultScreenController screen)
    {
        screen.UpdateLeaderboard();
        yield return Wait.Seconds(SecondPostDelay);
        // The screen may have gone during the three-second wait, so it is checked again before the
        // second try.
        screen.IfAlive()?.UpdateLeaderboard();
    }

    IEnumerator<Wait> ResultScreenCall()
    {
        // Needed when consent was just given, as the window is then still open; after CloseWindow
        // it changes nothing.
        GPSWindow.SetActive(false);
        Log.Info("Closing window");
        // Waits in real time, so a slowed or stopped game clock does not hold the result screen
        // back.
        yield return new WaitForRealSeconds(ResultDelay);
        Scenes.Find<EnemyCounter>()?.StartResultScreen();
    }
}
