/*
 * Fills the leaderboard's rows and keeps its on-screen log. OnLoadScores blanks the labels, turns
 * the first row into a status line and hands OnLeaderboardUsersLoaded to LeaderboardHandler as the
 * callback. That callback writes the entries, highlights the player's own and shows the log. The
 * label arrays follow the order of the grid's children, and OnCreate must have filled them before
 * a load.
 */
using System.Text;

namespace Tessera.Game;

public sealed partial class AllLeaderboardsManager
{
    const int LogLength = 1000;
    /// <summary>
    /// Comes after the rank badge, name and score, which are children 0 to 2.
    /// </summary>
    const int HighlightChild = 3;

    /// <summary>Each row holds a rank (within a badge), a name, a score, and a highlight that holds the same three.</summary>
    public required SceneObject grid;
    public required Label messageLog;
    public Label[] leaderboardRanks = [];
    public Label[] leaderboardNames = [];
    public Label[] leaderboardScores = [];

    readonly StringBuilder log = new();

    public void OnLoadScores(TimeScope timeSpan)
    {
        ClearLabels();
        var status = leaderboardNames[0];
        // clearLeaderboard may have hidden this row, and the status text would be invisible with
        // it.
        grid.Children[0].SetActive(true);
        status.Text = "No data";
        LeaderboardHandler.CallRefresh(leaderboardID, timeSpan, OnLeaderboardUsersLoaded, status);
    }

    public void clearLeaderboard()
    {
        ClearLabels();
        foreach (var row in grid.Children)
            row.SetActive(false);
    }

    public void InicializeLeaderboardFields() => clearLeaderboard();

    public void OnLeaderboardUsersLoaded(LeaderBoardData data)
    {
        Append($"There was {data.UserNames.Length} profiles loaded \n");
        // Takes the status line away even if no entries came; otherwise the loop switches the row
        // on again.
        grid.Children[0].SetActive(false);
        // Entries beyond the last row are dropped: 25 entries on 10 rows show the first 10.
        int count = Math.Min(data.Rank.Length, grid.Children.Count);
        for (int i = 0; i < count; i++)
        {
            var labels = LabelsOf(grid.Children[i]);
            Append("LeaderbardRank: " + labels.Rank.Text);
            grid.Children[i].SetActive(true);
            labels.Show(data, i);
            Append($"LeaderbardRowUpdated: {i}");
        }
        HighlightPlayer(data, count);
        ShowLog();
    }

    // Not at the start, since the first load is asked for as soon as the panel is enabled.
    protected override void OnCreate()
    {
        var rows = grid.Children.Select(LabelsOf).ToArray();
        leaderboardRanks = [.. rows.Select(row => row.Rank)];
        leaderboardNames = [.. rows.Select(row => row.Name)];
        leaderboardScores = [.. rows.Select(row => row.Score)];
    }

    /// <summary>
    /// The rank sits one level deeper, inside its badge. A highlight has the same layout as its
    /// row, so this serves for both.
    /// </summary>
    static BoardRow LabelsOf(SceneObject row) =>
        new(
            row.Children[0].Children[0].Require<Label>(),
            row.Children[1].Require<Label>(),
            row.Children[2].Require<Label>()
        );

    void ClearLabels()
    {
        foreach (var label in leaderboardRanks.Concat(leaderboardNames).Concat(leaderboardScores))
            label.Text = "";
    }

    /// <summary>
    /// Switches off the highlight on every row first, since an earlier load may have lit one past
    /// count. The match is by user name, not by id, and the loop does not stop at the first hit.
    /// </summary>
    void HighlightPlayer(LeaderBoardData data, int count)
    {
        var player = App.Social.LocalUser;
        Append("Local User ID: " + player.Id);
        foreach (var (index, row) in grid.Children.Index())
        {
            Append($"clearing to standard record UI, index: {index}");
            row.Children[HighlightChild].SetActive(false);
        }
        for (int i = 0; i < count; i++)
        {
            bool own = data.UserNames[i] == player.Name;
            Append($"\nUser ID: {data.UserNames[i]}\nLocal User Rank {(own ? $"Found{i}" : "Not Found")}");
            if (!own)
                continue;
            var highlight = grid.Children[i].Children[HighlightChild];
            highlight.SetActive(true);
            LabelsOf(highlight).Show(data, i);
        }
    }

    // The label shows the last lines only; it is written once for each load, not once for each line.
    void Append(string line)
    {
        log.Append(line);
        // Trims in large steps rather than at each line: at 2001 characters it removes 1001 and
        // keeps the last 1000.
        if (log.Length > 2 * LogLength)
            log.Remove(0, log.Length - LogLength);
    }

    /// <summary>
    /// The bounds cover a short log: 300 characters give start 0 and length 300, while 1500 give
    /// start 500 and length 1000.
    /// </summary>
    void ShowLog() =>
        messageLog.Text = log.ToString(Math.Max(0, log.Length - LogLength), Math.Min(log.Length, LogLength));
}
