namespace Tessera.Testing;

/// <summary>Keeps the links that the game would have opened.</summary>
public sealed class RecordedLinks : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public void Open(Uri link) => Opened.Add(link.OriginalString);
}
