namespace Tessera.Game.Tests;

public sealed class SavedDataTests
{
    [Fact]
    public void ValuesAreStoredInTheirFixedEncodings()
    {
        using var game = TestGame.Bare();
        bool[] flags = [true, false, true, true, false, false, false, false, true];

        Data.PlayerSpawnPoint(new Vector3(1, 2, 3));
        Data.SetBool("flags", flags);
        Data.SaveAttachment(
            Data.AttachmentKey(WeaponID.Machete, WeaponUpgrade.ID.Upgrade1, WeaponAttachType.Scope),
            "on",
            true
        );
        Prefs.SetInt("WeaponUnlockedByLevel_Machete", 2);

        Assert.Equal("000000803F0000004000004040", Hex("PlayerSpawnPoint"));
        Assert.Equal("02090000000D01", Hex("flags"));
        Assert.Equal(1, Prefs.GetInt("Machete_Upgrade1_Scope_on"));
        Assert.Equal(new Vector3(1, 2, 3), Data.PlayerSpawnPoint());
        Assert.Equal(flags, Data.GetBoolArray("flags"));
        Assert.False(Data.WeaponUnlocked(WeaponID.Machete));

        static string Hex(string key) => Convert.ToHexString(Convert.FromBase64String(Prefs.GetString(key)));
    }

    [Theory]
    [InlineData("not base 64!", false, "Corrupt preference file for k")]
    [InlineData("AAAAAAAAAAAAAAAA", false, "Corrupt preference file for k")]
    [InlineData("AgAAAAA=", false, "k is not a Float array")]
    [InlineData("AAAAAAA=", true, "k is not a boolean array")]
    [InlineData("Av////8=", true, "Corrupt preference file for k")]
    [InlineData("Av///38=", true, "Corrupt preference file for k")]
    public void ADamagedValueLogsOneLineAndReadsAsEmpty(string stored, bool asBools, string line)
    {
        using var game = TestGame.Bare();
        Prefs.SetString("k", stored);

        Assert.Equal(0, asBools ? StoredValues.GetBoolArray("k").Length : StoredValues.GetFloatArray("k").Length);
        Assert.Equal(line, Assert.Single(game.LogLines).Message);
    }

    [Fact]
    public void RecordsAndArraysGoToFilesAndBack()
    {
        using var folder = new TempFolder();
        var files = new FileData(folder.FullName);

        files.Save("best", new Score("Ada", 12));
        files.Save("all", new[] { new Score("Bo", 3) });

        Assert.Equal(new Score("Ada", 12), files.Load<Score>("best"));
        Assert.Equal([new Score("Bo", 3)], files.LoadArray<Score>("all")!);
        Assert.Contains("\"Items\": [", File.ReadAllText(folder["all.json"]));
        Assert.Null(files.Load<Score>("never"));
    }

    sealed record Score(string Name, int Points);
}
