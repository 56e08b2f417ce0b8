namespace Tessera.Engine;

/// <summary>A finger on the screen: where it is, and how far it moved this frame, in pixels.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta);
