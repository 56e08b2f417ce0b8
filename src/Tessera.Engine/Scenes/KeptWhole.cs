namespace Tessera.Engine;

/// <summary>
/// Why the engine may look up the game's members by name even in a trimmed copy of the game: that copy keeps the
/// game's own assemblies whole.
/// </summary>
static class KeptWhole
{
    public const string Reason =
        "Only the game's own classes are looked up, and a trimmed game keeps their assemblies whole.";
}
