namespace Tessera.Game;

/// <summary>Shows a message from the developer.</summary>
public sealed class DevMessagePanel : Component;
