/*
 * Connects the menu's buttons to scene loads for as long as the menu is enabled. Play has two
 * paths: the first time it starts loading the first mission and shows the comic, and afterwards it
 * opens the level select for the next unlocked mission. The UI manager and the launch controller
 * come from the Locator and may be missing, so the calls on them are conditional.
 */
namespace Tessera.Game;

/// <summary>The main menu's ways on: to a mission, the tutorial, the shop and the credits.</summary>
public sealed class UIMenu : Component
{
    /// <summary>
    /// Only the presence of this key counts, not its value: PlayButton stores 0 and tests with
    /// Prefs.Has.
    /// </summary>
    public const string HasPlayedKey = "NotFirstTime";

    public UIManager? UI;
    public required UIButton playButton;
    public required UIButton weaponButton;
    public required UIButton tutorialButton;
    public LaunchController? launchController;

    public void PlayButton()
    {
        PowerUp.WaitedForPlay();
        Prefs.SetInt(ProgressKeys.ComesFromMenu, 0);
        launchController ??= Locator.Get<LaunchController>();
        if (Prefs.Has(HasPlayedKey))
        {
            int next = launchController?.nextUnlockedLevel ?? 0;
            // A number past the last mission falls back to 1. Without a launch controller the
            // number is 0, which is passed on as it is.
            SceneManagement.Load(SceneNames.LevelSelectOf(next > TimeManager.Missions ? 1 : next));
            Log.Info("Not First time!");
            return;
        }
        Prefs.SetInt(HasPlayedKey, 0);
        UI?.loader?.LoadAsync(SceneNames.Mission(1));
        // The comic stands before the menu, and loads the first mission again as it ends.
        Owner.Parent!.Children[0].SetActive(true);
        Owner.Parent.Children[1].SetActive(false);
    }

    public void LoadTutorial()
    {
        UIManager.LoadScene(SceneNames.Tutorial);
        Owner.SetActive(false);
        // The HUD is reached through UI, which OnStart fills; without it the menu is still hidden.
        UI?.gameplay.Owner.SetActive(true);
    }

    public void LoadWeaponUpgrade() =>
        UIManager.LoadScene(
            SceneNames.Shop,
            () =>
            {
                // Handed to LoadScene as a callback, so the menu stays up until that method runs
                // it.
                Owner.SetActive(false);
                UI?.Owner.SetActive(false);
            }
        );

    public void CreditButton() => SceneManagement.Load(SceneNames.Credits);

    public void MoreGamesButton() { }

    public void TrailerButton() { }

    public void CreatePrefsForLevelSelect()
    {
        // The first call only creates the key, and later calls set the level to zoom to.
        // PlayButton creates the key too, so a call after it goes straight to the zoom.
        if (Prefs.Has(ProgressKeys.ComesFromMenu))
            Prefs.SetInt(ProgressKeys.LevelToZoom, 1);
        else
            Prefs.SetInt(ProgressKeys.ComesFromMenu, 0);
    }

    protected override void OnCreate() => Locator.Add(this);

    protected override void OnStart() => UI = Locator.Get<UIManager>();

    protected override void OnEnable()
    {
        playButton.up += PlayButton;
        tutorialButton.up += LoadTutorial;
        weaponButton.up += LoadWeaponUpgrade;
    }

    protected override void OnDisable()
    {
        // Paired with OnEnable, or a press would act twice once the menu had been hidden and shown
        // again.
        playButton.up -= PlayButton;
        tutorialButton.up -= LoadTutorial;
        weaponButton.up -= LoadWeaponUpgrade;
    }
}
