/*
 * Keeps one Progress record for each bundle id in a dictionary that SavedRecord backs with a file.
 * A game has to be entered with InsertGame first, since Level6Finished and SaveFinishedGame go
 * through Update, which returns false for an unknown id.
 */
namespace Tessera.Content;

/// <summary>The sibling app's progress provider, as a file in the data folder. The method names are those that the bridge calls.</summary>
public sealed class LocalProgressProvider
{
    /// <summary>
    /// The check turns down a dictionary with a null record, on which a change in Update would
    /// throw.
    /// </summary>
    readonly SavedRecord<Dictionary<string, Progress>> games = new(
        "transition.json",
        ContentRecords.Default.Games,
        read => !read.ContainsValue(null!)
    );

    public LocalProgressProvider instance() => this;

    public void setContext(JavaObject? activity) { }

    /// <summary>
    /// A game already entered keeps its record, and the answer is true without a save.
    /// </summary>
    public bool InsertGame(string bundleId) => !games.Value.TryAdd(bundleId, new Progress()) || games.Save();

    /// <summary>
    /// The answer is the text "True" or "False", and "False" for an unknown id too.
    /// </summary>
    public string GetGame(string bundleId) => (games.Value.GetValueOrDefault(bundleId)?.Finished == true).ToString();

    public bool Level6Finished(string bundleId) => Update(bundleId, progress => progress with { Finished = true });

    public bool SaveFinishedGame(string bundleId, string coins, string medals, string chest) =>
        Update(bundleId, progress => progress with { Coins = coins, Medals = medals, Chest = chest });

    bool Update(string bundleId, Func<Progress, Progress> change)
    {
        if (!games.Value.TryGetValue(bundleId, out var before))
            return false;
        // Records compare by value, so finishing level 6 a second time changes nothing and returns
        // true without a save.
        return (games.Value[bundleId] = change(before)) == before || games.Save();
    }

    internal sealed record Progress(
        bool Finished = false,
        string? Coins = null,
        string? Medals = null,
        string? Chest = null
    );
}
