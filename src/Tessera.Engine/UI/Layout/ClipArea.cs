namespace Tessera.Engine;

/// <summary>Cuts off whatever lies outside its object's rectangle, for the eye and for the pointer.</summary>
public sealed class ClipArea : Component;
