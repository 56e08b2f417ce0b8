namespace Tessera.Engine;

/// <summary>One of the game's fonts, by the name of its file. What a font lacks is taken from <see cref="Body"/>.</summary>
public sealed record Typeface(string Name)
{
    public static Typeface Body { get; } = new("Body");

    /// <summary>Blocky letters, for headings and numbers.</summary>
    public static Typeface Display { get; } = new("Display");
}
