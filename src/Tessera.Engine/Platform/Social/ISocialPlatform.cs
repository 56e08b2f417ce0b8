namespace Tessera.Engine;

/// <summary>Sign-in and leaderboards. Callbacks come on the main thread.</summary>
public interface ISocialPlatform
{
    bool DebugLogging { get; set; }
    bool IsAuthenticated { get; }
    UserProfile LocalUser { get; }

    void Activate();

    void Authenticate(Action<bool> done);

    void SignOut();

    void ReportScore(int score, string board, Action<bool>? done = null);

    /// <summary>Loads the best public scores of a board, one for each player.</summary>
    void LoadScores(string board, int rows, TimeScope scope, Action<ScorePage> done);

    void LoadUsers(IReadOnlyList<string> ids, Action<IReadOnlyList<UserProfile>> done);

    /// <summary>Opens the service's own screen, at one board if given.</summary>
    void ShowBoards(string? board = null);
}
