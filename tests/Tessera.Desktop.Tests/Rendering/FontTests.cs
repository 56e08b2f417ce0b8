/*
 * Collects the characters of the C# sources and checks that the display typeface has a width for
 * each, taking a zero advance to mean a missing glyph.
 */
using System.Runtime.CompilerServices;

namespace Tessera.Desktop.Tests;

public sealed class FontTests
{
    [Fact]
    public void TheFontsHaveEveryCharacterInTheSources()
    {
        var fonts = new Fonts();
        var used = Directory
            .EnumerateFiles(Sources(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadAllText)
            .Where(character => character >= ' ' && character != '\uFEFF')
            .ToHashSet();

        // Shows that the sources were really read; an empty set would pass the next check.
        Assert.Contains('载', used);
        Assert.DoesNotContain(used, character => fonts.Advance(Typeface.Display, character) == 0);
        Assert.Equal(0, fonts.Advance(Typeface.Display, '龘'));
    }

    /// <summary>
    /// The compiler fills in this file's path; the first of the four steps up only removes its
    /// name.
    /// </summary>
    static string Sources([CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(here, "../../../../src"));
}
