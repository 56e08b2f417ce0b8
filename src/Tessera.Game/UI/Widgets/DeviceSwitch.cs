namespace Tessera.Game;

/// <summary>Shows one of two versions of a prompt: that for keys and mouse, or that for a pad.</summary>
public sealed class DeviceSwitch(SceneObject forKeys, SceneObject? forPad) : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        forKeys.SetActive(!Input.PadInUse);
        forPad?.SetActive(Input.PadInUse);
    }
}
