namespace Tessera.Game;

/// <summary>Brings the result screen's scene in beside a mission.</summary>
public sealed class LoadLevelAdditive : Component
{
    protected override void OnStart() => SceneManagement.Load(SceneNames.Result, LoadMode.Additive);
}
