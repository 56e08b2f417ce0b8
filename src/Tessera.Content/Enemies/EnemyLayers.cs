namespace Tessera.Content;

/// <summary>What enemies make of the physics layers.</summary>
public static class EnemyLayers
{
    public static LayerMask Ground => LayerMask.Of(Layers.Default, Layers.Level);
    public static LayerMask Props => LayerMask.Of(Layers.BlastProp, Layers.ShotProp);

    /// <summary>The player and what hides him. Enemies see past one another.</summary>
    public static LayerMask Sight => Ground.With(Layers.MovingPlatform, Layers.Player);
}
