/*
 * Keeps the state behind these screens and carries out what their buttons ask for, while OnGui
 * does the drawing. OnStart reads the stored settings and sets the flags that drawing depends on,
 * among them startingOffer and m_ClockAlreadyBeaten. After that, level decides where the back
 * button leads, LoadNextMission goes on to the stored next mission, and AwardWeapon records a won
 * weapon under a key made from the TimeManager's level index.
 */
namespace Tessera.Game;

/// <summary>The immediate-mode screens: score, game over, credits and settings, each under a back button.</summary>
public sealed partial class GuiTemp : Component
{
    public const string LoaderName = "LoadingObject";
    public const string LevelsName = "Levels";

    const string TouchKey = "touch";
    const string SensitivityKey = "Sensitivity";
    const string ProKey = "Pro";
    const float DefaultSensitivity = 3;

    public bool ProLoading;
    public required Texture?[] imgs;
    public Level level;
    public AudioClip? ButtonClicked;
    public float sensitivitySlider;
    public string ProjectLeader = "";
    public string Designer = "";
    public string Programmer = "";
    public bool isLoading;
    public SceneObject? LevelLoader;
    public bool creditAdShowed;
    public bool startingOffer = true;
    public bool m_ClockAlreadyBeaten;
    public GuiStyle GameStyle = new();

    /// <summary>
    /// Worked out at each use, so it follows the TimeManager's current level; without a TimeManager
    /// it falls back to index 0.
    /// </summary>
    static string WeaponWonKey => ProgressKeys.WeaponWon(TimeManager.Instance?.m_LevelIndex ?? 0);

    public void OnBackButtonPressed(bool canExit)
    {
        // Settings and Store match no case, so going back does nothing there. Settings has its own
        // button to the menu.
        switch (level)
        {
            case Level.Menu when canExit:
                App.Quit();
                break;
            case Level.Score or Level.GameOver:
                SceneManagement.Load(SceneNames.LevelSelect);
                break;
            case Level.Credits or Level.LevelSelect:
                SceneManagement.Load(SceneNames.Menu);
                break;
        }
    }

    /// <summary>Loads a scene when most of a sound has been heard.</summary>
    public IEnumerator<Wait> MyDelay(string sceneName, AudioClip clip)
    {
        // The body runs only as the enumerator is advanced: the first step starts the clip, the
        // next one loads the scene. A clip of 2 seconds gives a wait of 1.6.
        Play(clip);
        yield return Wait.Seconds(0.8f * clip.Length);
        SceneManagement.Load(sceneName);
    }

    protected override void OnStart()
    {
        // Only 0 and 1 are taken over; with a stored 5, ProLoading would keep the value it was
        // given.
        if (Prefs.GetInt(ProgressKeys.ProLoading) is (0 or 1) and var stored)
            ProLoading = stored == 1;
        Prefs.SetInt(TouchKey, Input.TouchMode ? 1 : 0);
        Prefs.Save();

        sensitivitySlider = Prefs.GetFloat(SensitivityKey);
        // Has to follow the reading above, so that it stores the ProLoading that is in force.
        Prefs.SetInt(ProKey, ProLoading ? 1 : 0);
        if (sensitivitySlider == 0)
            Prefs.SetFloat(SensitivityKey, DefaultSensitivity);

        isLoading = false;
        // May be null if the scene has no such object, which LoadNextMission allows for.
        LevelLoader = Scenes.FindByName(LoaderName);
        startingOffer = true;
        // Read once, before the score screen can award the weapon. Read on each pass, it would
        // turn true right after the award, and the announcement of the new weapon would vanish
        // after one pass.
        m_ClockAlreadyBeaten = Prefs.GetInt(WeaponWonKey) == 1;
    }

    void LoadNextMission()
    {
        isLoading = true;
        Play(ButtonClicked);
        int next = Prefs.GetInt(ProgressKeys.NextLevel);
        SceneManagement.Load(next);
        if (ProLoading)
            LevelLoader?.Send(nameof(LoadingComponent.LoadNextLevel), next);
        else
            SceneManagement.Load(next);
    }

    static void AwardWeapon()
    {
        Log.Info($"<color=blue>WeaponWon: {Prefs.GetInt("WeaponWon")}</color>");
        Prefs.SetInt(WeaponWonKey, 1);
    }

    void ShowLevels(bool shown)
    {
        // An object without a parent has the scene's roots as its siblings. The loop does not stop
        // at the first match, so several objects of that name are switched together.
        var siblings = Owner.Parent?.Children ?? Owner.Scene!.Roots;
        for (int i = 0; i < siblings.Count; i++)
            if (siblings[i].Name == LevelsName)
                siblings[i].SetActive(shown);
    }

    /// <summary>
    /// Stays silent if this object has no AudioSource.
    /// </summary>
    void Play(AudioClip? clip) => Owner.Get<AudioSource>()?.PlayOneShot(clip);

    /// <summary>Places in <see cref="imgs"/>.</summary>
    public static class Images
    {
        public const int Back = 0;
        public const int BottomLeft = 5;
        public const int BottomRight = 6;
        public const int Score = 10;
        public const int GameOver = 12;
        public const int Next = 13;
        public const int Retry = 15;
        /// <summary>
        /// One more than the highest index above, so an array of this length holds an entry for
        /// each of them.
        /// </summary>
        public const int Count = 16;
    }
}
