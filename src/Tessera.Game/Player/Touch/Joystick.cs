namespace Tessera.Game;

/// <summary>The floating on-screen stick: it centres itself where the thumb lands, and writes two virtual axes.</summary>
public sealed class Joystick : Component
{
    public bool deactivate;
    public VirtualAxis? hVirtualAxis;
    public VirtualAxis? vVirtualAxis;
    public Slider? sliderRadius;

    public void CreateVirtualAxes() { }

    public void SetColor(Colour color) { }
}
