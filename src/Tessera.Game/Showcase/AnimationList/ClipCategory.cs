namespace Tessera.Game;

/// <summary>A list of the animation screen. The label at place i plays when the parameter is i + 1.</summary>
public sealed record ClipCategory(string Set, string Name, IReadOnlyList<string> Labels)
{
    public string Parameter { get; } = Set + Name;
}
