namespace Tessera.Game;

/// <summary>Reports when the view has arrived at the virtual camera on its object.</summary>
public sealed class CmBlendFinishedNotifier : Component
{
    public VirtualCamera vcamBase = null!;
    public Action<VirtualCamera>? OnBlendFinished;

    protected override void OnStart()
    {
        vcamBase = Owner.Require<VirtualCamera>();
        vcamBase.Activated += _ => Enabled = true;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (vcamBase.Brain is { IsBlending: true })
            return;
        if (vcamBase.IsLive)
            OnBlendFinished?.Invoke(vcamBase);
        Enabled = false;
    }
}
