/*
 * Writes one entry into a row's three labels; the overload taking LeaderBoardData picks the same
 * index from its parallel arrays and passes it on.
 */
namespace Tessera.Game;

/// <summary>The three labels of a leaderboard's row.</summary>
public sealed record BoardRow(Label Rank, Label Name, Label Score)
{
    public void Clear() => Rank.Text = Name.Text = Score.Text = "";

    public void Show(int rank, string name, string score) =>
        (Rank.Text, Name.Text, Score.Text) = (rank + "°", name, score);

    public void Show(LeaderBoardData data, int entry) =>
        Show(data.Rank[entry], data.UserNames[entry], data.Score[entry]);
}
