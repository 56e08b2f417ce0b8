namespace Tessera.Game;

/// <summary>Marks the root of the on-screen controls, which popups hide.</summary>
public sealed class TouchController : Component;
