namespace Tessera.Game;

/// <summary>Marks an object that another platform's build would hide. Here it stays.</summary>
public sealed class AutoAndroidOff : Component;
