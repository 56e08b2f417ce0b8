namespace Tessera.Game;

/// <summary>
/// The screens that stop the game. Each holds a pause while it is up; time runs again only when one that lets go
/// asks for it and no other still holds one, so that a pause screen closed over the save-me popup leaves time stopped.
/// </summary>
public static class Pauses
{
    static readonly List<Component> holders = [];

    public static bool AnyHeld
    {
        get
        {
            holders.RemoveAll(holder => !holder.IsAlive() || !holder.Owner.IsActive);
            return holders.Count > 0;
        }
    }

    public static void Hold(Component by)
    {
        if (!holders.Contains(by))
            holders.Add(by);
        Time.Scale = 0;
    }

    /// <param name="resume">Starts time again if nothing else holds it; without it, time is left as it is.</param>
    public static void Release(Component by, bool resume)
    {
        holders.Remove(by);
        if (resume)
            Resume();
    }

    /// <summary>Starts a stopped game again, unless a screen still holds it.</summary>
    public static void Resume()
    {
        if (Time.Scale == 0 && !AnyHeld)
            Time.Scale = 1;
    }

    /// <summary>For a scene switch, which leaves none of the screens that held the game.</summary>
    public static void ReleaseAll()
    {
        holders.Clear();
        Time.Scale = 1;
    }
}
