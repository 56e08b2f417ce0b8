namespace Tessera.Game;

/// <summary>Draws each shot of a gun as a fading streak from its muzzle, so that the player can tell where fire comes from.</summary>
public sealed class ShotTracer : Component
{
    const float FadeSeconds = 0.14f;

    /// <summary>A streak that ran right up to the camera would fill the view.</summary>
    const float StopShort = 1;

    public EnemyGun gun = null!;
    public LineRenderer streak = null!;

    /// <summary>Thrown up where a shot lands.</summary>
    public ParticleEmitter? dust;

    protected override void OnEnable() => gun.Shot += Show;

    protected override void OnDisable() => gun.Shot -= Show;

    protected override void OnFrame()
    {
        if (!streak.Enabled)
            return;
        streak.Tint = streak.Tint.WithAlpha(streak.Tint.A - Time.Delta / FadeSeconds);
        streak.Enabled = streak.Tint.A > 0;
    }

    void Show(Vector3 end)
    {
        streak.Points.Clear();
        streak.Points.AddRange(Owner.Position, end.MoveTowards(Owner.Position, StopShort));
        streak.Tint = Colour.White;
        streak.Enabled = true;
        dust?.Emit(dust.Effect.Burst, end, Vector3.Up);
    }
}
