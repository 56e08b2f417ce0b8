namespace Tessera.Desktop.Tests;

/// <summary>In a real window: a picture whose scenery and models were collected ahead is the one drawn without.</summary>
public sealed class PreparedPictureTests
{
    [Fact]
    public void APreparedPictureAndOneLetGoAreBothThePlainOne()
    {
        using var window = new GameWindow((320, 180), waitForDisplay: false);
        using var world = new TestWorld();
        world.Devices.ScreenSize = window.Size;
        world.Add("Eye").Add(new Camera { Background = Colour.Black, Clear = ClearMode.Colour });
        world.Add("Floor").Add(new SceneryRenderer { Scenery = Floor() });
        // A model of two parts, which are merged, and a plain box, which is not collected ahead.
        var body = world.Add("Body", new Vector3(-1, 0, 6));
        var arm = body.AddChild("Arm", new Vector3(0.5f, 0.5f, 0));
        world
            .Add("Soldier")
            .Add(new MeshRenderer { Parts = { new MeshPart(body, Mesh.Cube), new MeshPart(arm, Mesh.Cube) } });
        world
            .Add("Crate", new Vector3(1.5f, 0, 6))
            .Add(new BoxRenderer { Material = new Material { Colour = Colour.Red } });
        using var renderer = new FrameRenderer();

        var (plain, plainCounts) = Picture(window, renderer, world.World, prepare: false);
        var (prepared, preparedCounts) = Picture(window, renderer, world.World, prepare: true);
        // Prepared, then not drawn: what was collected must not be drawn twice by the next picture.
        renderer.Prepare(world.World);
        renderer.Unprepare();
        var (afterLetGo, afterLetGoCounts) = Picture(window, renderer, world.World, prepare: false);

        Assert.Equal(plainCounts, preparedCounts);
        Assert.Equal(plainCounts, afterLetGoCounts);
        int different = 0;
        for (int y = 0; y < plain.Height; y++)
        for (int x = 0; x < plain.Width; x++)
            if (plain[x, y] != prepared[x, y] || plain[x, y] != afterLetGo[x, y])
                different++;
        Assert.Equal(0, different);
        // The model, the box and the floor are all in it.
        Assert.True(plainCounts.Triangles > 24 + 12, $"{plainCounts.Triangles} triangles");
    }

    static (Texture Picture, DrawCounts Counts) Picture(
        GameWindow window,
        FrameRenderer renderer,
        World world,
        bool prepare
    )
    {
        if (prepare)
            renderer.Prepare(world);
        window.BeginPicture();
        renderer.Draw(world, screens: false);
        var picture = window.ReadPicture();
        window.ShowPicture();
        return (picture, renderer.Counts);
    }

    static Scenery Floor()
    {
        var corners = new List<Vertex>();
        for (int x = -10; x < 10; x++)
        for (int z = 0; z < 20; z++)
            corners.AddRange(
                new Vertex(new Vector3(x, -1, z), Vector3.Up, default, Colour.White),
                new Vertex(new Vector3(x, -1, z + 1), Vector3.Up, default, Colour.White),
                new Vertex(new Vector3(x + 1, -1, z + 1), Vector3.Up, default, Colour.White),
                new Vertex(new Vector3(x + 1, -1, z), Vector3.Up, default, Colour.White)
            );
        return new Scenery([.. corners]);
    }
}
