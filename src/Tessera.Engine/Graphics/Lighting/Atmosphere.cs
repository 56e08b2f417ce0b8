namespace Tessera.Engine;

/// <summary>A scene's sun, ambient light, fog and sky. The one enabled last counts.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>A clear day where the scene has none.</summary>
    public static Atmosphere Current => World.Current.Stage.Atmosphere;

    /// <summary>The way that sunlight travels.</summary>
    public Vector3 SunDirection
    {
        get;
        set => field = value.Normalised;
    } = new Vector3(0.45f, -0.8f, 0.4f).Normalised;

    /// <summary>What a lit face gains by facing the sun.</summary>
    public Colour Sun { get; set; } = new(0.5f, 0.45f, 0.34f);

    /// <summary>What every lit face gets.</summary>
    public Colour Ambient { get; set; } = new(0.62f, 0.66f, 0.76f);

    public Fog? Fog { get; set; }
    public Sky Sky { get; set; } = new();

    protected override void OnEnable() => World.Current.Stage.Atmospheres.Add(this);

    protected override void OnDisable() => World.Current.Stage.Atmospheres.Remove(this);
}
