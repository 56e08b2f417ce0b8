/*
 * Fills a save with one odd number under every listed key, then goes through gift, shop, mission
 * and payment to show that the game still works. The stored values pass from a bare game to the
 * real one through the shared settings object.
 */
namespace Tessera.Playtest.Tests;

public sealed class StrangeSaveTests
{
    static readonly string[] Keys =
    [
        "CubesPickup",
        "NextLevelIndex",
        "LevelToZoom",
        "GameFinished",
        "DifficultySelected",
        "EquipedWeapon",
        "levelStars1",
        "levelUnlocked2",
        "HighScore",
        "OverallScore",
        "dayCounter",
        "rewardedDayNumber",
        "bulletBonus",
        "armorBonus",
        "speedBonus",
        "Camera",
        "Movement",
        "Deaths",
        "Currency",
        "M1911",
        "NotFirstTime",
    ];

    [Theory]
    [InlineData(-500)]
    [InlineData(7)]
    [InlineData(99)]
    [InlineData(int.MaxValue)]
    public void StoredValuesOutOfRangeStillLetAMissionBePlayedAndPaid(int value)
    {
        var settings = new WorldSettings();
        // The bare game is disposed of before the menu starts, so the values are in place when the
        // second game first reads them.
        using (TestGame.Bare(settings))
        {
            Prefs.SetInt("FirstTime", 1);
            foreach (string key in Keys)
                Prefs.SetInt(key, value);
        }
        using var game = TestGame.In(SceneNames.Menu, settings);

        game.Click("OpenGift");
        game.Click("TakeGift");
        game.Click("Shop");
        game.Click("Back");
        game.Click("Play");
        game.Click("NoThanks");
        // Loading the mission by name keeps the scene independent of the odd stored level numbers.
        Scenes.Load(SceneNames.Mission(1));
        game.Run(1);
        Assert.True(game.PlayMission().Won);
        game.Click("Next", limit: 15);
        game.Click("Later");
        game.Click("NoThanks");

        // A balance of int.MaxValue that wrapped round on being paid would turn negative and fail
        // here.
        Assert.InRange(BlockCurrency.Balance, 1, int.MaxValue);
        Assert.InRange(Prefs.GetInt("OverallScore"), 1, int.MaxValue);
    }
}
