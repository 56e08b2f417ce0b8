/*
 * Compares the texts that introduce a mission, on the level select screen and in the popup of the
 * in-game UI, with the exact strings a player should read.
 */
namespace Tessera.Game.Tests;

public sealed class BriefingTests
{
    /// <summary>
    /// The case of 5 seconds must read 2:05, so seconds are padded to two digits.
    /// </summary>
    [Theory]
    [InlineData(0, "在2:00分钟内完成任务，并获得此永久性武器。")]
    [InlineData(5, "在2:05分钟内完成任务，并获得此永久性武器。")]
    [InlineData(45, "在2:45分钟内完成任务，并获得此永久性武器。")]
    public void ThePositionOnTheSecondScreenBriefsItsMissionWithItsTimeToBeat(int seconds, string time)
    {
        using var game = TestGame.In(SceneNames.LevelSelect1);
        TimeManager.Instance!.SetMinutes(7, 2);
        TimeManager.Instance.SetSeconds(7, seconds);
        var briefing = NewLevelSelectManager.instance!.levelInfoManager;

        // Position 2 on this screen takes its time from entry 7 of TimeManager, set above, so the
        // two numbers have to change together.
        briefing.SetInfo(2, isLocked: true);

        Assert.Equal(
            ("Dry Canyon - 已锁定", "击败 14 个敌人", time, false),
            (
                briefing.levelNameTxt.Text,
                briefing.missionDescriptionTxt.Text,
                briefing.permanentWeaponTxt.Text,
                briefing.nextBtn.ActiveSelf
            )
        );
        briefing.SetInfo(2, isLocked: false);
        Assert.Equal(("Dry Canyon", true), (briefing.levelNameTxt.Text, briefing.nextBtn.ActiveSelf));
    }

    [Theory]
    [InlineData(false, "在3:45内完成任务并获得此永久武器")]
    [InlineData(true, "You have already unlocked the permanent weapon")]
    public void ThePopupAfterAMissionOffersTheNextOne(bool won, string prize)
    {
        using var game = TestGame.In(Skirmish.As(7));
        var popup = UIManager.instance!.difficultySelection;
        // The index counts from zero: entry 7 is the prize of Level 8, which is the mission the
        // popup announces after Level 7.
        Data.WeaponUnlocked(popup.weaponReward.settings.Unlockables[7], won);

        popup.Open();

        Assert.Equal(
            ("Level 8", "Mission: Defeat 14  enemies", prize),
            (popup.title.Text, popup.content1.Text, popup.content2.Text)
        );
    }
}
