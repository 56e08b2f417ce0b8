namespace Tessera.Game;

/// <summary>Labels a sensitivity slider with its value as a percentage.</summary>
public sealed class SensitivityPercentage : Component
{
    public Label m_Text = null!;
    public required Slider m_Slider;

    protected override void OnStart()
    {
        m_Text = Owner.Require<Label>();
        Write(m_Slider.Value);
        m_Slider.Changed += Write;
    }

    void Write(float value) => m_Text.Text = $"{value * 10}%";
}
