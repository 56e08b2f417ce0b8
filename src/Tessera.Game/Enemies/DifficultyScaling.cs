namespace Tessera.Game;

/// <summary>What the dynamic difficulty does to enemy health and to the damage of enemy guns. Without its manager, nothing.</summary>
static class DifficultyScaling
{
    public static float AtStart => Difficulty?.GetDifficulty() ?? 1;

    static DynamicDifficultyManager? Difficulty => DynamicDifficultyManager.Instance.IfAlive();

    /// <summary>The same share of the new full amount.</summary>
    public static float Rescaled(float amount) => amount / (Difficulty?.GetPreviousDifficulty() ?? 1) * AtStart;
}
