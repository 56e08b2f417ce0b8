/*
 * Checks how saved values are encoded in preferences and files, and what comes back when they are
 * damaged, short or missing. Preference values are written through Data or StoredValues and then
 * compared as raw text, so a change of format that would make existing saves unreadable fails
 * here. Bad input has to end in an empty or default result, and the log lines show which cases are
 * reported.
 */
namespace Tessera.Game.Tests;

public sealed class SavedDataTests
{
    [Fact]
    public void ValuesAreStoredInTheirFixedEncodings()
    {
        using var game = TestGame.Bare();
        bool[] flags = [true, false, true, true, false, false, false, false, true];
        // Read before anything is stored, so these are the defaults.
        Assert.Equal((WeaponID.Unarmed, 0), (Data.LastWeapon(), Data.DifficultySelected()));

        Data.PlayerSpawnPoint(new Vector3(1, 2, 3));
        Data.SetBool("flags", flags);
        Data.SetBool("no flags", []);
        Data.SaveAttachment(
            Data.AttachmentKey(WeaponID.Machete, WeaponUpgrade.ID.Upgrade1, WeaponAttachType.Scope),
            "on",
            true
        );
        Prefs.SetInt("WeaponUnlockedByLevel_Machete", 2);

        // After the leading byte come x, y and z as little-endian floats.
        Assert.Equal("000000803F0000004000004040", Hex("PlayerSpawnPoint"));
        // After the leading byte comes the count, 9, as a little-endian integer, then the flags
        // from the lowest bit up: true, false, true, true gives 1 + 4 + 8 = 0D, and the ninth flag
        // starts a new byte.
        Assert.Equal("02090000000D01", Hex("flags"));
        Assert.Equal("0200000000", Hex("no flags"));
        Assert.Equal(1, Prefs.GetInt("Machete_Upgrade1_Scope_on"));
        Assert.Equal(new Vector3(1, 2, 3), Data.PlayerSpawnPoint());
        Assert.Equal(flags, Data.GetBoolArray("flags"));
        Assert.Empty(Data.GetBoolArray("no flags"));
        // The 2 stored above does not read as unlocked.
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
        // The message names the key and tells a value of another kind from one that cannot be
        // read; either way there is one line only.
        Assert.Equal(line, Assert.Single(game.LogLines).Message);
    }

    [Fact]
    public void AValueShorterThanItsKindReadsAsFarAsItGoes()
    {
        using var game = TestGame.Bare();
        StoredValues.SetFloatArray("two floats", [1, 2]);
        StoredValues.SetFloatArray("three floats", [1, 2, 3]);
        Prefs.SetString("ten flags in eight bits", Convert.ToBase64String(Convert.FromHexString("020A000000FF")));

        // Two floats are too few for a vector and three too few for a rotation, so the whole value
        // falls back to its default, with no partial fill.
        Assert.Equal(Vector3.Zero, StoredValues.GetVector3("two floats"));
        Assert.Equal(Quaternion.Identity, StoredValues.GetRotation("three floats"));
        Assert.Equal(
            [.. Enumerable.Repeat(true, 8), false, false],
            StoredValues.GetBoolArray("ten flags in eight bits")
        );
        Assert.Empty(game.LogLines);
    }

    [Fact]
    public void AWriteThatTheStoreRefusesReportsFailure()
    {
        using var game = TestGame.Bare();

        Assert.True(StoredValues.SetBoolArray("k", [true]));
        // A null key makes the store refuse; the caller gets false and a log line, not an
        // exception.
        Assert.False(StoredValues.SetBoolArray(null!, [true]));
        Assert.StartsWith("Cannot store", Assert.Single(game.LogLines).Message);
    }

    [Fact]
    public void RecordsAndArraysGoToFilesAndBack()
    {
        using var folder = new TempFolder();
        var files = new FileData(folder.FullName);

        files.Save("best", new Score("Ada", 12));
        files.Save("all", new[] { new Score("Bo", 3) });
        files.Save("none", Array.Empty<Score>());

        Assert.Equal(new Score("Ada", 12), files.Load<Score>("best"));
        Assert.Equal([new Score("Bo", 3)], files.LoadArray<Score>("all")!);
        // An array is wrapped in an object under Items, so LoadArray and not Load has to read it
        // back.
        Assert.Contains("\"Items\": [", File.ReadAllText(folder["all.json"]));
        Assert.Equal(folder["scores.json"], files.PathFromName("scores"));
        Assert.Empty(files.LoadArray<Score>("none")!);
        Assert.Null(files.Load<Score>("never"));
        // A missing file gives null, which keeps it apart from a saved empty array.
        Assert.Null(files.LoadArray<Score>("never"));
    }

    sealed record Score(string Name, int Points);
}
