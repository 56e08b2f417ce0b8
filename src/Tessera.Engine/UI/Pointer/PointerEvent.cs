namespace Tessera.Engine;

/// <summary>The pointer in pixels from the bottom left: where it is, its move this frame, and where it was pressed.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
