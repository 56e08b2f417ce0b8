/*
 * Offers a mission whose index Open fixes before anything else, since the texts and the weapon
 * picture are read from it. Activating the owner then leads to OnEnable, which hooks the buttons
 * and restores the saved difficulty through SetMode. Play and Close both hide the popup and load a
 * scene, and OnDisable takes back what OnEnable registered.
 */
namespace Tessera.Game;

/// <summary>A popup that offers the next mission directly, at a difficulty that it remembers.</summary>
public sealed class UIDifficultySelection : Component, IPopup
{
    /// <summary>The mission in which the popup opened, and so the index of the one that it offers.</summary>
    public int level;
    public DynamicDifficultyManager? manager;
    public required Label title;
    public required Label content1;
    public required Label content2;
    public required Picture imageWeapon;
    public required UIButton playButton;
    public required UIButton closeButton;
    public required UIDifficultyButton[] difficultyButton;
    public required UIWeaponReward weaponReward;

    public UIWeaponReward WeaponReward => weaponReward;

    public void Open()
    {
        // After the last mission there is no next one, so it offers that again.
        level = Math.Min(SceneManagement.GetLevelNumber, TimeManager.Missions - 1);
        SetTitle();
        SetContent1();
        SetContent2();
        SetWeaponSprite();
        // Comes last, so that the popup appears with its contents already filled in.
        Owner.SetActive(true);
    }

    /// <summary>
    /// The mission number is the index plus one: opened in mission 3, level is 3 and mission 4
    /// loads. Opened in mission 18, level is held at 17 and mission 18 loads again.
    /// </summary>
    public void Play() => LeaveFor(SceneNames.Mission(level + 1));

    public void Close() => LeaveFor(SceneNames.Menu);

    public void RemovePopup() => Close();

    public void SetMode(int mode)
    {
        // Looked up on demand; if none is found, the buttons and the saved value still follow the
        // mode.
        manager ??= Locator.Get<DynamicDifficultyManager>();
        manager?.DifficultySelected(mode);
        foreach (var button in difficultyButton)
            button.Unselect();
        // The clamp serves the button alone: the manager and the saved value receive the mode as
        // it was passed.
        difficultyButton[IndexUtility.Clamp(difficultyButton, mode)].Select();
        Data.DifficultySelected(mode);
    }

    public void SetTitle() => title.Text = $"Level {level + 1}";

    public void SetContent1() => content1.Text = $"Mission: Defeat {TimeManager.Enemies(level)}  enemies";

    public void SetContent2() =>
        content2.Text = Data.WeaponUnlocked(weaponReward.settings.Unlockables[level])
            ? "You have already unlocked the permanent weapon"
            : $"在{TimeManager.FormatTimeRequire(level)}内完成任务并获得此永久武器";

    public void SetWeaponSprite() => imageWeapon.Texture = weaponReward.GetSprite(level);

    public void SetDifficultyButtons()
    {
        // A button's place in the array is its mode, so the array must run easy, medium, hard.
        // Hooking at start rather than on each enable keeps handlers from piling up.
        foreach (var (mode, button) in difficultyButton.Index())
            button.AddOnUp(() => SetMode(mode));
    }

    protected override void OnStart() => SetDifficultyButtons();

    protected override void OnEnable()
    {
        BackButton.AddPopUpFunctionality(RemovePopup);
        playButton.up += Play;
        closeButton.up += Close;
        SetMode(Data.DifficultySelected());
    }

    protected override void OnDisable()
    {
        BackButton.CloseCurrentPopUp();
        playButton.up -= Play;
        closeButton.up -= Close;
    }

    void LeaveFor(string scene)
    {
        // Hidden before the load is requested, which lets OnDisable pop the back entry and unhook
        // the buttons.
        Owner.SetActive(false);
        UIManager.LoadScene(scene);
    }
}
