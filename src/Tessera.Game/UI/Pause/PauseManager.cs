/*
 * Fills the pause screen each time it is enabled and settles, when it is disabled, whether the
 * game goes on. The flag bClosing carries that decision: OnEnable clears it, ClosePauseCanvas sets
 * it before hiding the screen, and OnDisable reads it to release the pause and to equip the chosen
 * weapon. A way out that hides the screen without the flag, such as RestartLevel, neither asks for
 * a resume nor changes the weapon.
 */
namespace Tessera.Game;

/// <summary>The pause screen: how the mission stands, a change of weapon, and the ways out.</summary>
public sealed partial class PauseManager : Component, IPopup
{
    public required Label m_TimeText;
    public required Label m_EnemyText;
    public required Label m_MissionText;
    public required Picture m_MissionRewardImage;
    public required Label m_OtherGameNameField;
    public required Picture m_OtherGameSpriteField;
    public OtherGamesButtonObj[] m_OtherGames = [];
    public required UIWeaponReward weaponReward;
    public required SceneObject rewardContent;
    public required SceneObject moreGamesContent;
    public bool opened;

    /// <summary>The screen is closing in a way that resumes the game.</summary>
    public bool bClosing;
    public int m_OtherGameIndex;

    public void ClosePauseCanvas()
    {
        // Has to be set before the screen is hidden, because OnDisable reads it.
        bClosing = true;
        Owner.SetActive(false);
    }

    public void RemovePopup() => ClosePauseCanvas();

    public void RestartLevel()
    {
        Owner.SetActive(false);
        UIManager.LoadScene(SceneManagement.Name);
    }

    public void ReturnToMenu()
    {
        SceneManagement.Load(SceneNames.Menu);
        // Closes with the flag set, so the pause is released with a resume on the way to the menu.
        ClosePauseCanvas();
    }

    public void OpenOtherGameLink()
    {
        Analytics.Send("ClickOtherGame");
        // Uses the index drawn by ShowOtherGame, so the link belongs to the game on display. The
        // array must not be empty.
        App.OpenUrl(m_OtherGames[m_OtherGameIndex].GameLink);
    }

    protected override void OnEnable()
    {
        BackButton.AddPopUpFunctionality(ClosePauseCanvas);
        bClosing = false;
        // Copied as text from the HUD, so it shows the state at the moment of pausing; without a
        // HUD it is blank.
        m_TimeText.Text = UIInformationManager.Instance?.m_TimerText.Text ?? "";
        m_EnemyText.Text = UIInformationManager.Instance?.m_EnemyText.Text ?? "";
        // Level numbers count from 1 and mission indexes from 0, so level 3 asks for index 2.
        ShowReward(SceneManagement.GetLevelNumber - 1);
        ShowOtherGame();
        opened = true;
        ListWeapons();
    }

    protected override void OnDisable()
    {
        // Pairs with the registration in OnEnable, so one entry is added and one closed for each
        // opening.
        BackButton.CloseCurrentPopUp();
        Pauses.Release(this, resume: bClosing);
        if (bClosing)
            EquipCentreWeapon();
        opened = false;
    }

    void ShowReward(int missionIndex)
    {
        // An index out of range, such as -1 from level number 0, hides the reward, and its text
        // and picture are left as they were.
        rewardContent.SetActive(missionIndex is >= 0 and < TimeManager.Missions);
        if (!rewardContent.ActiveSelf)
            return;
        m_MissionText.Text = $"在{TimeManager.FormatTimeRequire(missionIndex)}分钟内完成任务，拿到这个永久武器";
        m_MissionRewardImage.Texture = weaponReward.GetSprite(missionIndex);
    }

    void ShowOtherGame()
    {
        moreGamesContent.SetActive(m_OtherGames.Length > 0);
        // Has to come before the draw, since an empty array has no entry to show.
        if (m_OtherGames.Length == 0)
            return;
        m_OtherGameIndex = Rng.Range(0, m_OtherGames.Length);
        m_OtherGameNameField.Text = m_OtherGames[m_OtherGameIndex].GameName;
        m_OtherGameSpriteField.Texture = m_OtherGames[m_OtherGameIndex].GameImage;
    }
}
