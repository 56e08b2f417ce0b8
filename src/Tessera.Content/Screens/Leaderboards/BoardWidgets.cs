namespace Tessera.Content;

/// <summary>What the two leaderboard screens share.</summary>
public static class BoardWidgets
{
    public const string Terms = "Your best scores are kept on this computer, for today, the week and all time.";

    public static readonly string[] Spans = ["TODAY", "WEEK", "ALL TIME"];

    /// <summary>Adds a rank in its badge, a name and a score, as the row's first three children.</summary>
    public static BoardRow AddLabels(SceneObject row) =>
        new(
            row.AddArea("Badge").At(Anchor.Left, 9, 0, 66, 36).AddHeading("", 24, Palette.Gold),
            row.AddLabel("", align: Anchor.Left).Inset(90, 0, 168, 0),
            row.AddHeading("", 24, align: Anchor.Right).At(Anchor.Right, -15, 0, 150, 36)
        );
}
