namespace Tessera.Game;

/// <summary>Keeps enemies out of the level until it is sprung. They count toward the goal and show on the radar all along.</summary>
public abstract class MonsterTrap : Component
{
    public List<SceneObject> npcsToTrigger = [];

    /// <summary>Shown where each of them appears.</summary>
    public Template? entrance;

    protected override void OnStart()
    {
        foreach (var npc in npcsToTrigger)
            npc.IfAlive()?.SetActive(false);
    }

    protected void Release()
    {
        foreach (var npc in npcsToTrigger.Where(npc => npc.IsAlive() && !npc.ActiveSelf))
        {
            npc.SetActive(true);
            entrance?.Spawn(npc.Position);
        }
    }
}
