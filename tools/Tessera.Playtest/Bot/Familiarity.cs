namespace Tessera.Playtest;

/// <summary>What a newcomer has learnt of a level so far: where he has walked, and where he has stopped to look.</summary>
public sealed class Familiarity
{
    /// <summary>How far round him the ground counts as known.</summary>
    const float Patch = 5;

    /// <summary>How much one look round takes in.</summary>
    const float PlaceRadius = 16;

    /// <summary>A storey up is as new as a street away.</summary>
    static readonly Vector3 Strangeness = new(1, 3, 1);

    readonly HashSet<Vector3> trodden = [];
    readonly List<Vector3> lookouts = [];

    public void Tread(Vector3 feet) => trodden.Add(PatchOf(feet));

    public bool HasTrodden(Vector3 feet) => trodden.Contains(PatchOf(feet));

    /// <returns>Whether the place was new.</returns>
    public bool TakeIn(Vector3 feet)
    {
        foreach (var lookout in lookouts)
            if (((lookout - feet) * Strangeness).Length() < PlaceRadius)
                return false;
        lookouts.Add(feet);
        return true;
    }

    static Vector3 PatchOf(Vector3 feet) => Vector3.Round(feet / Patch);
}
