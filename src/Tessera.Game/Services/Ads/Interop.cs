namespace Tessera.Game;

/// <summary>Lets a host fold its banner away. Handlers may come and go on any thread.</summary>
public static class Interop
{
    public static event EventHandler? CollapseAdControl;

    public static void RaiseCollapsedAdControl() => CollapseAdControl?.Invoke(null, EventArgs.Empty);
}
