namespace Tessera.Game;

/// <summary>The health of an enemy or a barrel. It only reports; what a death means is up to its listeners.</summary>
public sealed class Stats : Component
{
    public float health;

    /// <summary>Before the difficulty scales it. A change after the start has no effect.</summary>
    public float maxHealth;

    public delegate void OnDamage(float amount, Vector3 attackDirection, Vector3 attackPosition);

    /// <summary>Every hit, the killing one included.</summary>
    public event Action? onDamageTaken;
    public event Action? onNoMoreHealth;

    /// <summary>Last of the three, with the full amount after power-ups.</summary>
    public event OnDamage? onDamage;

    public bool Alive => health != 0;
    public float Health => health;

    public float MaxHealth
    {
        get => maxHealth;
        set => maxHealth = value;
    }

    public void Set() => health = maxHealth * DifficultyScaling.AtStart;

    public void Damage(float amount, Vector3 attackDirection, Vector3 attackPosition)
    {
        if (!Alive)
            return;
        float scaled = amount * PowerUp.DamageDealtFactor;
        health = MathF.Max(health - scaled, 0);
        onDamageTaken?.Invoke();
        if (!Alive)
            onNoMoreHealth?.Invoke();
        onDamage?.Invoke(scaled, attackDirection, attackPosition);
    }

    public void RecalculateDifficulty() => health = DifficultyScaling.Rescaled(health);

    protected override void OnStart() => Set();
}
