namespace Tessera.Engine;

/// <summary>A switch that a click turns on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised by every change, also one made by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the switch is on.</summary>
    public Graphic? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Mark?.Enabled = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnEnable() => Mark?.Enabled = IsOn;

    protected override void Activate() => IsOn = !IsOn;
}
