namespace Tessera.Game.Tests;

/// <summary>Pieces of an obstacle course, each across the way of a player who walks along +z from the origin.</summary>
static class Course
{
    public static TestGame With(Action<Scene> pieces, WorldSettings? settings = null) =>
        TestGame.Standing(Fixtures.FlatGroundWith(pieces), settings);

    public static void AddTerrace(this Scene scene, float from, float height, float to = 60) =>
        scene.AddBlock(new Vector3(-30, 0, from), new Vector3(30, height, to));

    /// <summary>A slope that ends on a terrace.</summary>
    public static void AddRamp(this Scene scene, float from, float height, float degrees)
    {
        var way = new Vector3(0, height, height / MathF.Tan(degrees * Scalar.ToRadians));
        var ramp = scene.AddBlock(Vector3.Zero, new Vector3(60, 1, way.Length()));
        ramp.Forward = way;
        ramp.Position = Vector3.Forward * from + way / 2 - ramp.Up / 2;
        scene.AddTerrace(from + way.Z, height);
    }

    /// <summary>Where the feet were at each frame.</summary>
    public static List<Vector3> Trace(this TestGame game, float seconds)
    {
        List<Vector3> path = [];
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            game.RunFrames();
            path.Add(game.Feet);
        }
        return path;
    }

    public static IEnumerable<Vector3> Velocities(this List<Vector3> path) =>
        path.Zip(path.Skip(1), (from, to) => (to - from) / Time.Step);
}
