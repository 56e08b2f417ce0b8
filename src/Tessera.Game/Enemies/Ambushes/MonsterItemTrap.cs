namespace Tessera.Game;

/// <summary>An ambush that springs when the player uses the item that it is on.</summary>
public sealed class MonsterItemTrap : MonsterTrap
{
    public void ActivateObject() => Release();
}
