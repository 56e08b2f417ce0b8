namespace Tessera.Game;

/// <summary>An entry of the pause screen's list of other games.</summary>
public sealed record OtherGamesButtonObj(string GameName, string GameLink, Texture? GameImage);
