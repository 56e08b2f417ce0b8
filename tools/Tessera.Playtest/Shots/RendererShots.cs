/*
 * Builds a scene by hand, with no level behind it, in which materials, tints, shadows, lights,
 * particles and lines stand side by side along the x axis. Sampler photographs it once the
 * particles have had time to spawn, and then plays the video card over the same game.
 */
namespace Tessera.Playtest;

/// <summary>One of everything that the renderer can draw.</summary>
static class RendererShots
{
    [Shots]
    static void Sampler(Studio studio)
    {
        var game = studio.Open(AddSampler);
        game.Run(0.8f);
        studio.Look(new(0, 2.2f, -7), new(0, 2, 0));
        studio.Save("renderer-sampler");

        // The callback does nothing, since the picture needs the card on screen and not its
        // outcome.
        game.World.Video.Play(_ => { });
        game.Run(1.2f);
        studio.Save("video-card");
    }

    static void AddSampler(Scene scene)
    {
        scene.Add("Atmosphere").Add(new Atmosphere { Fog = new Fog(new Sky().Horizon, 20, 120) });
        AddGround(scene.Add("Ground"));

        // Two edges of the texture are a solid orange; elsewhere the second argument is x % 2, so
        // columns alternate between 0 and 1. That gives the cutout cube below gaps to show,
        // through which its two-sided faces can be seen.
        var arrow = new Texture(8, 8, (x, y) => x < 2 || y < 2 ? Colour.Hex(0xE0A040) : Colour.Hex(0x406030, x % 2));
        var textured = new Material { Texture = arrow };
        AddCube(scene, -5, textured);
        // The tint is set on the renderer that AddCube returns, so the material shared with the
        // first cube stays untinted.
        AddCube(scene, -3, textured).Tint = Colour.Red;
        AddCube(scene, -1, textured with { Blending = Blending.Cutout, TwoSided = true });
        AddCube(scene, 1, new Material { Colour = Colour.Hex(0x40A0FF, 0.5f), Blending = Blending.Transparent });
        scene
            .Add("Box", new(3, 1.5f, 0))
            .Add(new BoxRenderer { Tint = Colour.Yellow })
            .Owner.Add(new BlobShadow { Radius = 1 });

        var fire = scene.Add("Fire", new(5, 0.5f, 0));
        fire.Add(new Light { Range = 4 });
        fire.Add<ParticleEmitter>().Effect = new ParticleEffect
        {
            Rate = 60,
            Duration = 1,
            Spread = 25,
            Size = (0.3f, 0.5f),
            Colours = [Colour.Yellow, Colour.Red, Colour.Black],
            Shading = Shading.Unlit,
        };
        scene
            .Add("Beam")
            .Add(new LineRenderer { EndColour = Colour.Red, EndWidth = 0.3f })
            .Points.AddRange(new(-5, 3, 0), new(5, 4, 0));
    }

    static void AddGround(SceneObject ground)
    {
        const float Half = 200;
        // Shades the green in five steps from 0.85 to 1.05. At (1, 1) the sum is 10 and 10 % 5 = 0
        // gives 0.85; at (2, 0) it is 14 and the remainder 4 gives 1.05.
        var checks = new Texture(
            16,
            16,
            (x, y) => Colour.Hex(0x62A844).Shaded(0.85f + (x * 7 + y * y * 3) % 5 * 0.05f)
        );
        // Texture coordinates run to 400 over a ground 400 wide, so one repeat of the checks
        // covers one unit.
        var mesh = new MeshBuilder().AddQuad(
            new(-Half, 0, -Half),
            new(-Half, 0, Half),
            new(Half, 0, Half),
            new(Half, 0, -Half),
            Colour.White,
            new Rect(0, 0, Half * 2, Half * 2)
        );
        // Centred half its height down, so the top of the collider is level with the drawn ground
        // at y = 0.
        ground.Add(new BoxCollider { Centre = new(0, -0.5f, 0), Size = new(Half, 1, Half) });
        ground.Add(
            new MeshRenderer
            {
                Mesh = mesh.Build(),
                Material = new Material { Texture = checks },
            }
        );
    }

    static MeshRenderer AddCube(Scene scene, float x, Material material) =>
        scene.Add("Cube", new(x, 0.5f, 0)).Add(new MeshRenderer { Mesh = Mesh.Cube, Material = material });
}
