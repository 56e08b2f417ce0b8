namespace Tessera.Game;

/// <summary>A one-off effect: its light dies away, and it leaves the scene with its last particle unless a pool keeps it.</summary>
public sealed class BurstEffect : Component
{
    public float flashSeconds = 0.35f;
    public bool pooled;

    List<ParticleEmitter> emitters = null!;
    Light? flash;
    float age;

    protected override void OnCreate()
    {
        emitters = Owner.GetAllInChildren<ParticleEmitter>();
        flash = Owner.Get<Light>();
    }

    protected override void OnEnable() => age = 0;

    protected override void OnFrame()
    {
        flash?.Intensity = Light.FullIntensity * (1 - age / flashSeconds);
        flash?.Enabled = age < flashSeconds;
        age += Time.Delta;
        if (!pooled && !emitters.Exists(static emitter => emitter.IsPlaying))
            Owner.Destroy();
    }
}
