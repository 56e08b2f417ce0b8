namespace Tessera.Engine;

/// <summary>A player of the social platform.</summary>
public sealed record UserProfile(string Id, string Name);
