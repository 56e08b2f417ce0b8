namespace Tessera.Engine;

/// <summary>A point of view that a <see cref="CameraBrain"/> can take. The highest priority is live; among equals, the one enabled last.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Raised when this becomes the live one, as the blend to it begins.</summary>
    public event Action<VirtualCamera>? Activated;

    public int Priority { get; set; }
    public float FieldOfView { get; set; } = 60;

    /// <summary>How long the move here takes; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 2;

    /// <summary>The brain that would show this view.</summary>
    public CameraBrain? Brain => World.Current.Stage.Brains is [.., var last] ? last : null;

    public bool IsLive => Brain?.Live == this;

    internal void Activate() => Activated?.Invoke(this);

    protected override void OnEnable() => World.Current.Stage.VirtualCameras.Add(this);

    protected override void OnDisable() => World.Current.Stage.VirtualCameras.Remove(this);
}
