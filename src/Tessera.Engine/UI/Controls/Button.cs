namespace Tessera.Engine;

/// <summary>A control that acts on a click, or on one of its keys.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Keys that click the button while it is shown and uncovered, even with the pointer captured.</summary>
    public Key[] Shortcuts { get; set; } = [];

    protected override void Activate() => Clicked?.Invoke();

    protected override void OnFrame()
    {
        foreach (var key in Shortcuts)
            if (Interactable && Input.Pressed(key) && Clicks.CanReach(Owner))
                Activate();
    }
}
