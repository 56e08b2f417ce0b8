/*
 * Fills the mission briefing for one position of the level select. SetInfo stores the position,
 * and MissionIndex turns it into the one index that names, enemy counts, times and weapon pictures
 * share, so SetInfo has to run before the other public setters mean anything. Enabling ties the
 * back button to closing the briefing, and disabling pops that stack.
 */
namespace Tessera.Game;

/// <summary>The level select's briefing: a mission's name, its enemies, and the weapon won by beating its time.</summary>
public sealed class LevelInfoManager : Component
{
    public required PlayerWeaponSettings playerWeaponSettings;
    public required Label levelNameTxt;
    public required Label missionDescriptionTxt;
    public required Label permanentWeaponTxt;
    public required Picture permanentWeaponImg;
    public required string[] levelsNameList;
    public required Texture[] lockedWeaponsSprites;
    public required Texture[] unlockedWeaponsSprites;
    public required SceneObject difficulty;
    public required SceneObject nextBtn;
    public NewLevelSelectManager newLevelSelectManager = null!;
    public bool isSecondScreen;
    public bool isThirdScreen;

    /// <summary>The position shown, 1 to 6.</summary>
    public int level;

    /// <summary>
    /// Zero-based: with an offset of 6, position 2 gives 2 - 1 + 6 = 7, which is mission 8.
    /// </summary>
    int MissionIndex => level - 1 + NewLevelSelectManager.OffsetOf(isSecondScreen, isThirdScreen);

    public void SetInfo(int level, bool isLocked)
    {
        // TimeManager's static helpers below dereference its instance, so without one the briefing
        // is left as it was.
        if (!TimeManager.instance.IsAlive())
        {
            Log.Info("<Color=blue>You need to run from menu level</Color>");
            return;
        }
        this.level = level;
        levelNameTxt.Text = levelsNameList[MissionIndex];
        missionDescriptionTxt.Text = $"击败 {TimeManager.Enemies(MissionIndex)} 个敌人";
        permanentWeaponTxt.Text =
            $"在{TimeManager.FormatTimeRequire(MissionIndex)}分钟内完成任务，并获得此永久性武器。";
        SetPermanentWeaponImage();
        // Has to follow the plain name written above, because a locked mission replaces that text
        // with a marked one.
        HideWhenLocked(isLocked);
    }

    public void SetPermanentWeaponImage()
    {
        bool won = Data.WeaponUnlocked(playerWeaponSettings.Unlockables[MissionIndex]);
        // Both sprite arrays must keep the order of Unlockables, since one index serves all three.
        permanentWeaponImg.Texture = (won ? unlockedWeaponsSprites : lockedWeaponsSprites)[MissionIndex];
    }

    public void HideWhenLocked(bool isLocked)
    {
        difficulty.SetActive(!isLocked);
        nextBtn.SetActive(!isLocked);
        if (isLocked)
            levelNameTxt.Text = levelsNameList[MissionIndex] + " - 已锁定";
    }

    public void Close() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        if (BackButton.StackSize() == 0)
            BackButton.AddPopUpFunctionality(newLevelSelectManager.CloseInfoCanvas);
    }

    protected override void OnDisable() => BackButton.CloseCurrentPopUp();
}
