namespace Tessera.Engine;

/// <summary>Shows a web page or a prepared mail outside the game.</summary>
public interface ILinkOpener
{
    void Open(Uri link);
}
