/*
 * Checks that preferences written through a store file come back in a later run, survive damage to
 * the file and are saved without being asked. A test plays one or more sessions, each a fresh
 * store and world over the same path in a temporary folder. What one session leaves on disk is
 * thus all that the next can read, and store messages gather in a shared queue.
 */
namespace Tessera.Engine.Tests;

public sealed class StoreFileTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly System.Collections.Concurrent.ConcurrentQueue<string> reports = [];

    string FilePath => folder["save/prefs.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesSurviveARestart()
    {
        Session(_ =>
        {
            Prefs.SetInt("cubes", 7);
            Prefs.SetFloat("speed", 0.1f);
            Prefs.SetString("name", "弹药");
        });

        Session(_ =>
            Assert.Equal((7, 0.1f, "弹药"), (Prefs.GetInt("cubes"), Prefs.GetFloat("speed"), Prefs.GetString("name")))
        );
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"cubes\":")]
    [InlineData("<html>")]
    [InlineData("[]")]
    [InlineData("{\"other\":1}")]
    [InlineData("{\"ints\":{\"cubes\":\"many\"}}")]
    [InlineData("{\"strings\":{\"name\":null}}")]
    public void ADamagedFileIsSetAsideAndTheBackupUsed(string damage)
    {
        Session(_ => Prefs.SetInt("cubes", 1));
        // This second save leaves 1 in the backup and 2 in the file, so the damaged session reads
        // 1 and stores 1 + 10 = 11, not 12.
        Session(_ => Prefs.SetInt("cubes", 2));
        File.WriteAllText(FilePath, damage);

        Session(_ => Prefs.SetInt("cubes", Prefs.GetInt("cubes") + 10));

        Session(_ => Assert.Equal(11, Prefs.GetInt("cubes")));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-1"));
    }

    [Fact]
    public void AChangeIsSavedUnaskedAndAFailedWriteIsTriedAgain()
    {
        // A file where the folder should be refuses even the superuser.
        File.WriteAllText(folder["save"], "");

        Session(world =>
        {
            Prefs.SetInt("cubes", 3);
            world.Run(2);
            Assert.True(SpinWait.SpinUntil(() => !reports.IsEmpty, TimeSpan.FromMinutes(1)));

            File.Delete(folder["save"]);
            // This thread only waits here and runs no frames, so the retry has to come from
            // another thread, hence the concurrent queue.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromMinutes(1)));
        });
    }

    void Session(Action<TestWorld> play)
    {
        using var file = new StoreFile(FilePath, reports.Enqueue);
        // Declared after the file so that it is disposed first, while the store is still open.
        using var world = new TestWorld(new() { Store = file.Store });
        play(world);
    }
}
