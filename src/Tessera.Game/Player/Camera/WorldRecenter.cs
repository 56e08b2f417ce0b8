namespace Tessera.Game;

/// <summary>Shifts the scene back under a player who has strayed far from the origin, where floats grow coarse.</summary>
[RunsBefore(typeof(CameraKick))]
public sealed class WorldRecenter : Component
{
    public float threshold = 700;

    /// <summary>Dissolves the object that the rig came in, so that its parts become roots.</summary>
    public bool removePrefabRoot = true;
    public float worldRecenterTime;

    protected override void OnStart()
    {
        if (!removePrefabRoot || Owner.Parent is not { } rig)
            return;
        foreach (var part in rig.Children.ToArray())
            part.SetParent(null);
        rig.Destroy();
    }

    protected override void OnLateFrame()
    {
        var shift = Owner.Position.Flat;
        if (shift.Length() <= threshold)
            return;

        worldRecenterTime = Time.Now;
        Data.PlayerSpawnPoint(Data.PlayerSpawnPoint() - shift);
        foreach (var root in Owner.Scene!.Roots)
            if (root.Layer != Layers.NotRecentred && root.Get<Canvas>() is null)
                root.Position -= shift;
    }
}
