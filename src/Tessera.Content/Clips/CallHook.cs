namespace Tessera.Content;

/// <summary>Makes a call as an animator enters a state.</summary>
public sealed class CallHook(Action call) : StateHook
{
    public override void OnEnter(Animator animator) => call();
}
