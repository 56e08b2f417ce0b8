namespace Tessera.Game;

/// <summary>Marks a scene object that carries a designer's note. It has no behaviour.</summary>
public sealed class README : Component;
