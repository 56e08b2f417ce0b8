namespace Tessera.Game;

/// <summary>Removes an effect once its last particle has died.</summary>
public sealed class ImpactVFX : Component
{
    ParticleEmitter ps = null!;

    protected override void OnStart() => ps = Owner.Require<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (!ps.IsPlaying)
            Owner.Destroy();
    }
}
