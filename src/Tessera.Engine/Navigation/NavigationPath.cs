namespace Tessera.Engine;

/// <summary>A route as straight legs. Keep one and fill it again: a search then allocates nothing.</summary>
public sealed class NavigationPath
{
    /// <summary>From the start to the end, both included; empty when there is no route.</summary>
    public List<Vector3> Corners { get; } = new(32);

    /// <summary>False when the goal is cut off, and the route ends as near to it as can be reached.</summary>
    public bool IsComplete { get; internal set; }

    public float Length => LengthFrom(0);

    public void Clear()
    {
        Corners.Clear();
        IsComplete = false;
    }

    /// <summary>The length, seen from above, of the legs after a corner.</summary>
    public float LengthFrom(int corner)
    {
        float length = 0;
        for (int i = corner + 1; i < Corners.Count; i++)
            length += (Corners[i] - Corners[i - 1]).Flat.Length();
        return length;
    }
}
