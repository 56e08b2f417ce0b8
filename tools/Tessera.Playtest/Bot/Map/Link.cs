namespace Tessera.Playtest;

/// <summary>One move of a route.</summary>
/// <param name="Cost">In units of plain walking.</param>
public readonly record struct Link(Spot From, Spot To, Move Move, float Cost);
