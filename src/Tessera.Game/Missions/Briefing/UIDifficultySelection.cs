namespace Tessera.Game;

/// <summary>The popup that asks for a difficulty.</summary>
public sealed class UIDifficultySelection : Component;
