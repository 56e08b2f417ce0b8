namespace Tessera.Engine;

/// <summary>A message that goes to the animated object when a clip passes a fraction of its length.</summary>
public readonly record struct ClipEvent(float At, string Method, object? Argument = null);
