namespace Tessera.Engine;

/// <summary>Code that runs when an animator begins to enter a state and when it has left it.</summary>
public abstract class StateHook
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnExit(Animator animator) { }
}
