namespace Tessera.Game;

/// <summary>The rate-us popup.</summary>
public sealed class RateUsManager : Component;
