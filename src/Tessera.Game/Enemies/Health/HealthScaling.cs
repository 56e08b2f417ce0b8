namespace Tessera.Game;

/// <summary>What the dynamic difficulty does to enemy health. Without its manager, nothing.</summary>
static class HealthScaling
{
    public static float AtStart => Difficulty?.GetDifficulty() ?? 1;

    static DynamicDifficultyManager? Difficulty => DynamicDifficultyManager.Instance.IfAlive();

    /// <summary>The same share of the new full health.</summary>
    public static float Rescaled(float health) => health / (Difficulty?.GetPreviousDifficulty() ?? 1) * AtStart;
}
