namespace Tessera.Game;

/// <summary>Warns of a mine soldier with beeps that quicken as he closes in, and sees that he goes with his charge.</summary>
public sealed class BombCarrier : Component
{
    const float SlowestBeat = 0.6f;
    const float FastestBeat = 0.08f;

    /// <summary>The distance from which the beeps begin to quicken.</summary>
    const float WarningRange = 18;

    public required AI mind;
    public required CharacterMover body;
    public required ExplosiveObject charge;
    public required SceneObject lamp;
    public required AudioSource beeper;

    float beat;

    protected override void OnFrame()
    {
        // He carries it as if it were part of him: once lit it takes his body out of reach, and he goes with it.
        if (!charge.IsAlive())
        {
            Owner.Destroy();
            return;
        }
        if (charge.detonated)
            body.Enabled = false;
        float nearness = mind.IsAiming || mind.Exploded ? 1 : 1 - mind.targetDistance / WarningRange;
        beat = mind.IsAlerted ? beat + Time.Delta / Scalar.Lerp(SlowestBeat, FastestBeat, nearness) : 0;
        if (beat >= 1)
        {
            beat = 0;
            beeper.Play();
        }
        lamp.SetActive(mind.IsAlerted && beat < 0.5f);
    }
}
