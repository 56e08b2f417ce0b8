namespace Tessera.Playtest;

/// <summary>Settings for pictures of things that need no level around them.</summary>
static class Backdrops
{
    /// <summary>A plain of one colour under the sky, with its top at height 0.</summary>
    public static void AddOpenGround(this Scene scene, Colour colour)
    {
        scene.Add("Atmosphere").Add<Atmosphere>();
        scene
            .AddBlock(new Vector3(-100, -1, -100), new Vector3(100, 0, 100))
            .Add(new BoxRenderer { Size = new(200, 1, 200), Tint = colour });
    }
}
