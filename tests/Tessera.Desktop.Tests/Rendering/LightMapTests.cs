/*
 * Draws a light-mapped wall with two renderers in turn and checks that the texture's pixels cannot
 * be read while a renderer lives, and are back unchanged once it is disposed. Draw owns the
 * renderer, so returning from it is what frees the light map; the window and world outlast both.
 */
namespace Tessera.Desktop.Tests;

/// <summary>In a real window: while a light map is uploaded, the driver holds its only copy.</summary>
public sealed class LightMapTests
{
    [Fact]
    public void LightMapIsGivenBackWhenTheRendererFreesItAndDrawsTheSameAfter()
    {
        var light = new Texture(4, 4, (x, y) => new Colour(x / 3f, 0.5f, y / 3f)) { Smooth = true };
        // A copy, taken before the first upload, since the texture's own pixels cannot be read
        // while handed over.
        Pixel[] painted = [.. light.Pixels];
        var normal = -Vector3.Forward;
        // Maps the wall's 12 units onto 0 to 1, with v running downwards: (-6, 6) gives (0, 0) and
        // (6, -6) gives (1, 1).
        Vertex Corner(float x, float y) =>
            new(new(x, y, 5), normal, default, Colour.White, new((x + 6) / 12, (6 - y) / 12));
        var wall = new Scenery([Corner(-6, -6), Corner(-6, 6), Corner(6, 6), Corner(6, -6)]);

        using var window = new GameWindow((160, 90), waitForDisplay: false);
        using var world = new TestWorld();
        world.Devices.ScreenSize = window.Size;
        world.Add("Eye").Add(new Camera { Background = Colour.Black, Clear = ClearMode.Colour });
        world
            .Add("Wall")
            .Add(
                new SceneryRenderer
                {
                    Scenery = wall,
                    Material = new Material { Shading = Shading.Unlit, LightMap = light },
                }
            );

        var first = Draw();
        Assert.Equal(painted, light.Pixels);
        // A second renderer uploads it again, as the next scene's would.
        var second = Draw();
        Assert.Equal(painted, light.Pixels);
        Assert.Equal(first.Pixels, second.Pixels);
        // Red rises from left to right in the light map. Without this check, two pictures that
        // both lack it would pass as equal.
        Assert.True(first[20, 45].R < first[140, 45].R, "The light map's gradient does not show.");

        Texture Draw()
        {
            using var renderer = new FrameRenderer();
            window.BeginPicture();
            renderer.Draw(world.World, screens: false);
            var picture = window.ReadPicture();
            window.ShowPicture();
            Assert.True(light.IsHandedOver);
            Assert.Throws<InvalidOperationException>(() => light.Pixels);
            return picture;
        }
    }
}
