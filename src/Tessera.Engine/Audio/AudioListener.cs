namespace Tessera.Engine;

/// <summary>The ears, usually on the camera. The one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => World.Current.Sound.Listeners.Add(this);

    protected override void OnDisable() => World.Current.Sound.Listeners.Remove(this);
}
