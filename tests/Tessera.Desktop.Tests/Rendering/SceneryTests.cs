namespace Tessera.Desktop.Tests;

/// <summary>In a real window: scenery is uploaded once and drawn from indices.</summary>
public sealed class SceneryTests
{
    [Fact]
    public void SceneryTooLargeForOneIndexBufferIsDrawnWhole()
    {
        // More quads than 16-bit indices reach, in a wall that fills the view: the last rows lie in the second buffer.
        const int Side = 150;
        const float Step = 0.06f;
        var corners = new List<Vertex>();
        var (right, up, normal) = (new Vector3(Step / 2, 0, 0), new Vector3(0, Step / 2, 0), -Vector3.Forward);
        for (int row = 0; row < Side; row++)
        for (int column = 0; column < Side; column++)
        {
            var centre = new Vector3((column - Side / 2f) * Step, (Side / 2f - row) * Step, 10);
            corners.AddRange(
                new Vertex(centre - right - up, normal, default, Colour.Red),
                new Vertex(centre - right + up, normal, default, Colour.Red),
                new Vertex(centre + right + up, normal, default, Colour.Red),
                new Vertex(centre + right - up, normal, default, Colour.Red)
            );
        }

        var (picture, counts) = Draw(corners);

        Assert.Equal(Side * Side * 2, counts.Triangles);
        // Near the first quad, and near the last.
        foreach (var (x, y) in new[] { (119, 52), (200, 127) })
            Assert.True(picture[x, y].R > 0.3f && picture[x, y].G < 0.1f, $"{picture[x, y]} at {x}, {y}");
    }

    [Fact]
    public void QuadsThatReachOutOfTheViewAreDrawnWithTheRest()
    {
        // A floor from under the eye to far ahead and out to both sides: its nearest and outer quads are cut by the view.
        var corners = new List<Vertex>();
        for (int x = -20; x < 20; x++)
        for (int z = -5; z < 35; z++)
            corners.AddRange(
                new Vertex(new Vector3(x, -1, z), Vector3.Up, default, Colour.Red),
                new Vertex(new Vector3(x, -1, z + 1), Vector3.Up, default, Colour.Red),
                new Vertex(new Vector3(x + 1, -1, z + 1), Vector3.Up, default, Colour.Red),
                new Vertex(new Vector3(x + 1, -1, z), Vector3.Up, default, Colour.Red)
            );

        var (picture, _) = Draw(corners);

        foreach (var (x, y) in new[] { (0, 179), (319, 179), (160, 179), (160, 100) })
            Assert.True(picture[x, y].R > 0.3f && picture[x, y].G < 0.1f, $"{picture[x, y]} at {x}, {y}");
        Assert.True(picture[160, 10].R < 0.1f, "the floor does not reach above the horizon");
    }

    /// <summary>One picture of the scenery from the origin, looking along +z, on black.</summary>
    static (Texture Picture, DrawCounts Counts) Draw(List<Vertex> corners)
    {
        using var window = new GameWindow((320, 180), waitForDisplay: false);
        using var world = new TestWorld();
        world.Devices.ScreenSize = window.Size;
        world.Add("Eye").Add(new Camera { Background = Colour.Black, Clear = ClearMode.Colour });
        world.Add("Scenery").Add(new SceneryRenderer { Scenery = new Scenery([.. corners]) });
        using var renderer = new FrameRenderer();

        window.BeginPicture();
        renderer.Draw(world.World, screens: false);
        var picture = window.ReadPicture();
        window.ShowPicture();
        return (picture, renderer.Counts);
    }
}
