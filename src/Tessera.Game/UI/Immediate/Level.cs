namespace Tessera.Game;

/// <summary>The screens that <see cref="GuiTemp"/> can draw.</summary>
public enum Level
{
    Menu,
    Score,
    Credits,
    Settings,
    LevelSelect,
    GameOver,
    Store,
}
