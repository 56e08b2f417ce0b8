namespace Tessera.Game;

/// <summary>Turns a clip event into whatever the scene has wired to it.</summary>
public sealed class DelegateDispatcher : Component
{
    public Action? eventToDispatch;

    public void dispatchEvent() => eventToDispatch?.Invoke();
}
