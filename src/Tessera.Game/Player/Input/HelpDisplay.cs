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
        hint.SetActive(Time.SinceSceneLoad < HintSeconds && !list.ActiveSelf && !FreesPointer.Any);
    }
}
