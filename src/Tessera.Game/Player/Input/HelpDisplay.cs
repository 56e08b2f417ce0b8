namespace Tessera.Game;

/// <summary>Shows the first keys for a while as a mission starts, and the list of all of them at the help key.</summary>
public sealed class HelpDisplay(SceneObject hint, SceneObject list) : Component
{
    const float HintSeconds = 12;

    InputControl input = null!;

    protected override void OnStart() => input = Locator.Get<FPSPlayer>()!.InputComponent;

    protected override void OnFrame()
    {
        list.SetActive(list.ActiveSelf != input.helpPress && !FreesPointer.Any);
        // The tutorial names the keys itself, one at a time.
        bool starting = Time.SinceSceneLoad < HintSeconds && !SceneManagement.IsTutorial;
        hint.SetActive(starting && !list.ActiveSelf && !FreesPointer.Any);
    }
}
