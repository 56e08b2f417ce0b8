namespace Tessera.Game;

/// <summary>Hunger or thirst: it grows by the point, and at its maximum it hurts.</summary>
public sealed class Need
{
    float lastGrowth = Time.Now;
    float lastHarm;

    public float Points { get; private set; }
    public float MaxPoints { get; set; } = 100;
    public float SecondsAPoint { get; set; } = 7;
    public float SecondsBetweenHarm { get; set; } = 3;

    /// <summary>The hit points lost each time.</summary>
    public float Harm { get; set; } = 5;

    public void Add(float amount) => (Points, lastGrowth) = (MathF.Min(MaxPoints, Points + amount), Time.Now);

    /// <returns>Whether it hurts in this frame.</returns>
    public bool Advance()
    {
        if (Time.Now > lastGrowth + SecondsAPoint)
            Add(1);
        if (Points < MaxPoints || Time.Now <= lastHarm + SecondsBetweenHarm)
            return false;
        lastHarm = Time.Now;
        return true;
    }
}
