using System.Globalization;

namespace Tessera.Engine;

/// <summary>Leaderboards of real scores on this machine, kept in the data folder. The player's is the only account.</summary>
public sealed class LocalSocialPlatform : ISocialPlatform
{
    readonly SavedRecord<List<Entry>> entries = new(
        "leaderboards.json",
        EngineRecords.Default.Entries,
        list => list.All(entry => entry is not null)
    );
    bool active;

    /// <summary>A local service has no screen of its own, so the game lends it one.</summary>
    public event Action<string?>? BoardsRequested;

    public bool DebugLogging { get; set; }
    public bool IsAuthenticated { get; private set; }
    public UserProfile LocalUser { get; } = new("local", "You");

    public void Activate() => active = true;

    public void Authenticate(Action<bool> done) => done(IsAuthenticated = active);

    public void SignOut() => IsAuthenticated = false;

    public void ReportScore(int score, string board, Action<bool>? done = null)
    {
        if (DebugLogging)
            Log.Info($"Score {score} for board {board}");
        // Like the real service, it takes no score for a board without an id.
        bool posted = IsAuthenticated && board.Length > 0 && Keep(new Entry(board, score, Today));
        done?.Invoke(posted);
    }

    public void LoadScores(string board, int rows, TimeScope scope, Action<ScorePage> done)
    {
        var since = FirstDayOf(scope);
        int? best = entries
            .Value.Where(entry => IsAuthenticated && entry.Board == board && entry.Day >= since)
            .Max(entry => (int?)entry.Score);
        var own = best is { } score
            ? new BoardScore(1, LocalUser.Id, score.ToString(CultureInfo.InvariantCulture))
            : null;
        done(new ScorePage(own is null || rows < 1 ? [] : [own], own));
    }

    public void LoadUsers(IReadOnlyList<string> ids, Action<IReadOnlyList<UserProfile>> done) =>
        done(ids.Contains(LocalUser.Id) ? [LocalUser] : []);

    public void ShowBoards(string? board = null) => BoardsRequested?.Invoke(board);

    static DateOnly Today => DateOnly.FromDateTime(Time.Calendar.DateTime);

    // A week starts on Monday.
    static DateOnly FirstDayOf(TimeScope scope) =>
        scope switch
        {
            TimeScope.Daily => Today,
            TimeScope.Weekly => Today.AddDays(-(((int)Today.DayOfWeek + 6) % 7)),
            _ => DateOnly.MinValue,
        };

    bool Keep(Entry fresh)
    {
        // A score that is neither better nor newer than another can never show again.
        if (!entries.Value.Exists(old => old.Outranks(fresh)))
        {
            entries.Value.RemoveAll(fresh.Outranks);
            entries.Value.Add(fresh);
        }
        return entries.Save();
    }

    internal sealed record Entry(string Board, int Score, DateOnly Day)
    {
        public bool Outranks(Entry other) => Board == other.Board && Score >= other.Score && Day >= other.Day;
    }
}
