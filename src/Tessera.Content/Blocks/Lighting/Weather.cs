namespace Tessera.Content;

/// <summary>A level's sky, fog and light. Change one with <c>with</c> to give a mission its own hour and weather.</summary>
public sealed record Weather
{
    public static Weather Coast { get; } = new();

    public static Weather Evening { get; } =
        new()
        {
            Zenith = Colour.Hex(0x4A6CB8),
            Horizon = Colour.Hex(0xFFC896),
            Clouds = Colour.Hex(0xFFDCC4),
            Sun = new(0.95f, 0.7f, 0.22f),
            Shade = new(0.54f, 0.58f, 0.74f),
            SunBearing = 245,
            SunHeight = 28,
        };

    public static Weather Desert { get; } =
        new()
        {
            Zenith = Colour.Hex(0x3C94D8),
            Horizon = Colour.Hex(0xF8E2BC),
            Sun = new(0.62f, 0.56f, 0.36f),
            Shade = new(0.56f, 0.55f, 0.74f),
            SunHeight = 45,
        };

    public static Weather North { get; } =
        new()
        {
            Zenith = Colour.Hex(0x5B93D6),
            Horizon = Colour.Hex(0xDCE8F5),
            Sun = new(0.68f, 0.52f, 0.22f),
            Shade = new(0.56f, 0.67f, 0.86f),
            SunHeight = 33,
        };

    public static Weather Night { get; } =
        new()
        {
            Zenith = Colour.Hex(0x0A1030),
            Horizon = Colour.Hex(0x2B3B68),
            Clouds = Colour.Hex(0x3A4874),
            Sun = new(0.17f, 0.21f, 0.28f),
            Shade = new(0.29f, 0.35f, 0.5f),
            Indoors = new(0.2f, 0.22f, 0.33f),
            Stars = 300,
            FogStart = 30,
            FogEnd = 190,
        };

    public Colour Zenith { get; init; } = Colour.Hex(0x3586E0);

    /// <summary>The foot of the sky, and the fog.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0xC4E6F8);
    public Colour Clouds { get; init; } = Colour.White;
    public float CloudCover { get; init; } = 0.3f;
    public int Stars { get; init; }
    public float FogStart { get; init; } = 50;
    public float FogEnd { get; init; } = 300;

    /// <summary>What the sun adds to a face that looks straight at it.</summary>
    public Colour Sun { get; init; } = new(0.72f, 0.58f, 0.28f);

    /// <summary>The light of the open sky, which is all that a shadow gets.</summary>
    public Colour Shade { get; init; } = new(0.57f, 0.66f, 0.84f);

    /// <summary>The light that is left where the sky does not reach.</summary>
    public Colour Indoors { get; init; } = new(0.36f, 0.35f, 0.42f);

    /// <summary>Where the sun stands, in degrees clockwise from north.</summary>
    public float SunBearing { get; init; } = 125;

    /// <summary>Degrees above the horizon; at least 15.</summary>
    public float SunHeight { get; init; } = 41;

    public Vector3 TowardsSun => Quaternion.Euler(-SunHeight, SunBearing, 0) * Vector3.Forward;

    /// <summary>The same weather for all that moves, which the light map does not cover.</summary>
    public Atmosphere ToAtmosphere() =>
        new()
        {
            SunDirection = -TowardsSun,
            Sun = Sun,
            Ambient = Shade.LerpTo(Colour.White, 0.2f),
            Fog = new Fog(Horizon, FogStart, FogEnd),
            Sky = new Sky
            {
                Zenith = Zenith,
                Horizon = Horizon,
                Clouds = Clouds,
                CloudCover = CloudCover,
                Stars = Stars,
            },
        };
}
