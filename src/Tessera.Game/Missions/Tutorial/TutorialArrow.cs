namespace Tessera.Game;

/// <summary>Points at each of a list of objects for as long as it exists, and hides after the last.</summary>
public sealed class TutorialArrow : Component
{
    public SceneObject?[] ObjectsToPointAt = [];
    public int CurObj;

    protected override void OnFrame()
    {
        if (ObjectsToPointAt.ElementAtOrDefault(CurObj).IfAlive() is { } target)
            Owner.LookAt(target.Position);
        else if (++CurObj >= ObjectsToPointAt.Length)
            Owner.SetActive(false);
    }
}
