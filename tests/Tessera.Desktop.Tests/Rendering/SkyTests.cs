namespace Tessera.Desktop.Tests;

/// <summary>In a real window: the sky sends only the quads in view, and its drifting clouds lose none of them.</summary>
public sealed class SkyTests
{
    // One colour from horizon to zenith, with neither sun nor stars: only the clouds can tell two headings apart.
    static readonly Sky Plain = new()
    {
        Zenith = Colour.Hex(0x3D8BE8),
        Horizon = Colour.Hex(0x3D8BE8),
        Clouds = Colour.White,
        CloudCover = 0.6f,
        Disc = Colour.Clear,
    };

    [Fact]
    public void CloudsThatHaveDriftedLookAsTheyDidFromAnEyeThatTurnedWithThem()
    {
        using var window = new GameWindow((320, 180), waitForDisplay: false);
        using var world = new TestWorld();
        world.Devices.ScreenSize = window.Size;
        world.Add("Weather").Add(new Atmosphere { Sky = Plain });
        var eye = world.Add("Eye");
        eye.Add(new Camera { Clear = ClearMode.Sky });
        using var renderer = new FrameRenderer();

        var before = Look(window, renderer, eye, heading: 10, world.World);
        float start = Time.Now;
        // The clouds turn a quarter of a degree a second: this is a good part of the view's width.
        Time.Scale = 3000;
        world.RunFrames(3);
        float drift = (Time.Now - start) * 0.25f;
        Assert.InRange(drift, 20, 120);
        var after = Look(window, renderer, eye, heading: 10 + drift, world.World);

        int cloudy = 0;
        int different = 0;
        for (int y = 0; y < before.Height; y++)
        for (int x = 0; x < before.Width; x++)
        {
            if (Distance(before[x, y], Plain.Zenith) > 0.1f)
                cloudy++;
            if (Distance(before[x, y], after[x, y]) > 0.03f)
                different++;
        }
        int pixels = before.Width * before.Height;
        Assert.InRange(cloudy, pixels / 10, pixels * 9 / 10);
        Assert.True(different < pixels / 200, $"{different} of {pixels} pixels changed");
    }

    static Texture Look(GameWindow window, FrameRenderer renderer, SceneObject eye, float heading, World world)
    {
        eye.LocalAngles = new Vector3(-30, heading, 0);
        window.BeginPicture();
        renderer.Draw(world, screens: false);
        var picture = window.ReadPicture();
        window.ShowPicture();
        return picture;
    }

    static float Distance(Colour a, Colour b) =>
        MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));
}
