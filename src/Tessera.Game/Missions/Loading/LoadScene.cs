namespace Tessera.Game;

/// <summary>A button that loads a scene at once: by default the one that is named like its object.</summary>
public sealed class LoadScene : Component, IPointerHandler
{
    public string LevelToLoad = "";

    public void OnPointerClick(PointerEvent pointer) => SceneManagement.Load(LevelToLoad);

    protected override void OnStart()
    {
        if (LevelToLoad.Length == 0)
            LevelToLoad = Owner.Name;
    }
}
