namespace Tessera.Engine;

/// <summary>A world's share of navigation: the level's area, and the agents that must keep apart.</summary>
sealed class NavigationState
{
    public NavigationArea? Area { get; set; }
    public List<NavigationAgent> Agents { get; } = [];
}
