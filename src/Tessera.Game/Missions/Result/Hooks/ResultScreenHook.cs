namespace Tessera.Game;

/// <summary>A hook on a state of the result screen's animators.</summary>
public abstract class ResultScreenHook : StateHook
{
    protected ResultScreenController? resultScreen;

    public override void OnEnter(Animator animator) =>
        resultScreen = resultScreen.IfAlive() ?? Scenes.Find<ResultScreenController>();
}
