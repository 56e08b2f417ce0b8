namespace Tessera.Game;

/// <summary>A scene's set-up for aircraft shots: they start inside their aircraft, and may come in over the fence.</summary>
public sealed class AircraftShotLayers : Component
{
    static readonly int[] PassedThrough = [Layers.AircraftShot, Layers.Vehicle, Layers.Debris, Layers.Volume];

    protected override void OnCreate()
    {
        foreach (int layer in PassedThrough)
            Physics.SetLayersMeet(Layers.AircraftShot, layer, meet: false);
    }
}
