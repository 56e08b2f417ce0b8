/*
 * Draws two boxes as parts of one renderer and again with a renderer each, then compares the
 * pictures and the draw counts. The pictures must match exactly, while the merged one uses fewer
 * calls and leaves out triangles that face away from the eye. Draw builds a window and world of
 * its own each time, so the two drawings share only the static mesh and material.
 */
namespace Tessera.Desktop.Tests;

/// <summary>In a real window: a model's parts, merged into one call, look as they do drawn one by one.</summary>
public sealed class MergedModelTests
{
    /// <summary>
    /// Unlit, so that the picture shows the painted face colours without any lighting.
    /// </summary>
    static readonly Material Flat = new() { Shading = Shading.Unlit };

    // Each face has a colour of its own, so that a box turned inside out would show.
    static readonly Mesh Box = Painted(
        new MeshBuilder().AddBox(new Bounds(-Vector3.One / 2, Vector3.One / 2), Colour.White).Build()
    );

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1.2f, 0.9f, false)]
    [InlineData(-1.4f, -0.8f, true)]
    public void TheTrianglesThatFaceAwayAreLeftOutAndNothingElse(float x, float y, bool mirrored)
    {
        var eye = new Vector3(x, y, 0);
        var (merged, mergedCounts) = Draw(eye, mirrored, asOne: true);
        var (apart, apartCounts) = Draw(eye, mirrored, asOne: false);

        Assert.Equal(apart.Pixels, merged.Pixels);
        Assert.True(mergedCounts.Calls < apartCounts.Calls, "The parts were not merged.");
        // Of a box's twelve triangles, at most six face a point outside it.
        Assert.InRange(mergedCounts.Triangles, 2, 2 * 6);
        // Drawn apart, both boxes send all twelve triangles, so the leaving out belongs to the
        // merged path.
        Assert.Equal(2 * 12, apartCounts.Triangles);
    }

    static (Texture Picture, DrawCounts Counts) Draw(Vector3 eye, bool mirrored, bool asOne)
    {
        using var window = new GameWindow((160, 90), waitForDisplay: false);
        using var world = new TestWorld();
        world.Devices.ScreenSize = window.Size;
        world.Add("Eye", eye).Add(new Camera { Background = Colour.Black, Clear = ClearMode.Colour });

        var places = new[] { new Vector3(-1, 0, 5), new Vector3(1.2f, 0.3f, 6) };
        var model = world.Add("Model");
        // Null when drawn apart; the loop then gives each joint a renderer of its own.
        var renderer = asOne ? model.Add(new MeshRenderer { Material = Flat }) : null;
        foreach (var (i, place) in places.Index())
        {
            var joint = model.AddChild($"Part{i}", place);
            // The parts turn 20 and 50 degrees about y, so they show the eye different faces and
            // each needs its own facing test.
            joint.LocalAngles = new Vector3(10, 30 * i + 20, 0);
            // A negative scale on one axis reverses the winding of the triangles. A facing test
            // that ignored this would keep the far sides and drop the near ones.
            if (mirrored)
                joint.LocalScale = new Vector3(-1, 1, 1);
            (renderer ?? joint.Add(new MeshRenderer { Material = Flat })).Parts.Add(new MeshPart(joint, Box));
        }

        using var frames = new FrameRenderer();
        window.BeginPicture();
        frames.Draw(world.World, screens: false);
        var picture = window.ReadPicture();
        window.ShowPicture();
        return (picture, frames.Counts);
    }

    /// <summary>
    /// Turns each normal into a colour, from -1..1 to 0..1: a face along +x becomes (1, 0.5, 0.5)
    /// and one along -x (0, 0.5, 0.5). The vertices are new, while the indices are those of the
    /// given box.
    /// </summary>
    static Mesh Painted(Mesh box) =>
        new(
            Array.ConvertAll(
                box.Vertices,
                corner =>
                    corner with
                    {
                        Colour = new Colour(
                            0.5f + corner.Normal.X / 2,
                            0.5f + corner.Normal.Y / 2,
                            0.5f + corner.Normal.Z / 2
                        ),
                    }
            ),
            box.Indices
        );
}
