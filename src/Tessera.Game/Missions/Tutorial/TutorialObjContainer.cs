namespace Tessera.Game;

/// <summary>An object, and whether it should be on.</summary>
public sealed record TutorialObjContainer(SceneObject Obj, bool bEnable)
{
    public void Toggle() => Obj.SetActive(bEnable);
}
