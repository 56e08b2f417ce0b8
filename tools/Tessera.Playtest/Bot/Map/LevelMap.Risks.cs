namespace Tessera.Playtest;

public sealed partial class LevelMap
{
    const float MineReach = 3;

    readonly List<Spot> risky = [];
    readonly List<Vector3> snags = [];

    /// <summary>Remembers a place where the bot got stuck, so that the next route goes round it if it can.</summary>
    public void AddSnag(Vector3 feet) => snags.Add(feet);

    /// <summary>Marks the spots to keep off as things stand now.</summary>
    public void ReviewRisks(Surroundings around)
    {
        risky.ForEach(spot => spot.Risk = 0);
        risky.Clear();
        foreach (var mine in around.Mines)
            Mark(Bounds.Around(mine.Owner.Position, new Vector3(2 * MineReach, 3, 2 * MineReach)), 0, 3);
        foreach (var zone in around.Traps)
            Mark(zone, 0.7f, 15);
        foreach (var prop in around.Props)
            Mark(prop.Bounds, 0.55f, prop.Owner.Get<BreakableObject>() is null ? 25 : 3);
        foreach (var snag in snags)
            Mark(Bounds.Around(snag, Vector3.One), 0.1f, 12);
    }

    void Mark(Bounds bounds, float margin, float risk)
    {
        var reach = new Bounds(
            bounds.Min - new Vector3(margin, Body.Height, margin),
            bounds.Max + new Vector3(margin, -0.05f, margin)
        );
        foreach (var spot in grid.Within(reach))
        {
            spot.Risk += risk;
            risky.Add(spot);
        }
    }
}
