namespace Tessera.Engine;

/// <summary>Where an animator stands. The default value is no state at all.</summary>
public readonly record struct StateInfo(AnimatorState? State, float NormalisedTime)
{
    public int FullPathHash => State?.FullPathHash ?? 0;

    /// <summary>Takes the state's own name or its full path.</summary>
    public bool IsName(string name) => State is not null && (State.Name == name || State.FullPath == name);
}
