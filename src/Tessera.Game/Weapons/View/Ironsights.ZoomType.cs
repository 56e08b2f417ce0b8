namespace Tessera.Game;

public sealed partial class Ironsights
{
    /// <summary>How the aim button works.</summary>
    public enum zoomType
    {
        hold,
        toggle,
        both,
    }
}
