namespace Tessera.Engine;

/// <summary>A button of the bindings, found by its name once, for a reader that asks every frame.</summary>
public readonly struct NamedButton(string name)
{
    internal Key[] Keys { get; } = Input.Map.KeyArrayOf(name);
}

/// <summary>An axis of the bindings, found by its name once, for a reader that asks every frame.</summary>
public readonly struct NamedAxis(string name)
{
    readonly Func<float>? source = Input.Map.SourceOf(name);

    internal float Read() => source?.Invoke() ?? 0;
}
