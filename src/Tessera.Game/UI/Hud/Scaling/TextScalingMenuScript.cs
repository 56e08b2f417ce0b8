namespace Tessera.Game;

/// <summary>Holds the menu's video caption, which keeps its size.</summary>
public sealed class TextScalingMenuScript : Component
{
    public Label? m_VideoGameTrailerText;
}
