namespace Tessera.Content;

/// <summary>What the briefing says of a mission.</summary>
public sealed record MissionInfo(string Name, int Enemies, int SecondsToBeat);
