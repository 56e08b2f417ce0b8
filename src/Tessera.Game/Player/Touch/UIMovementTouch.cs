namespace Tessera.Game;

/// <summary>A drag area that measures how far its finger moves.</summary>
public sealed class UIMovementTouch : Component;
