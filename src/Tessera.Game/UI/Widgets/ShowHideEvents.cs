namespace Tessera.Game;

/// <summary>Lets a screen's recipe have something done each time that its object is shown or hidden.</summary>
public sealed class ShowHideEvents : Component
{
    public Action? Shown { get; init; }
    public Action? Hidden { get; init; }

    protected override void OnEnable() => Shown?.Invoke();

    protected override void OnDisable() => Hidden?.Invoke();
}
