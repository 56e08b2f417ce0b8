namespace Tessera.Engine;

/// <summary>A value in a range, shown as a bar. With <see cref="Control.Interactable"/> off it is a gauge.</summary>
public sealed class Slider : Control
{
    /// <summary>Raised by every change, also one made by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Filled as far as the value goes.</summary>
    public Picture? Bar { get; set; }

    /// <summary>Anchored along its parent at the value.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (value == field)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    public float Fraction => Scalar.InverseLerp(Min, Max, Value);

    protected override void OnEnable() => Show();

    protected override void Drag(PointerEvent pointer) =>
        Value = Scalar.Lerp(Min, Max, Placement.Of(Owner).FractionAt(pointer.Position).X);

    void Show()
    {
        Bar?.Fill = Fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
