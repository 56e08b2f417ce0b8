namespace Tessera.Content;

/// <summary>Confetti, sparkles and shafts of light, for the screens between missions.</summary>
public static class Flourishes
{
    const float EffectSeconds = 3;
    const int Rays = 10;

    static readonly ParticleEffect Shower = new()
    {
        Burst = 22,
        Speed = (3, 7),
        Drag = 2,
        Gravity = 2,
        Size = (0.2f, 0.34f),
        Lifetime = (1.2f, 2.2f),
        Shading = Shading.Unlit,
    };

    /// <summary>Stars that fly apart over every popup. Its position is in canvas units from the middle of the window.</summary>
    public static Template Sparkles { get; } = new(nameof(Sparkles), BuildSparkles);

    /// <param name="size">1 fills about six blocks.</param>
    public static Template Confetti(float size) =>
        new(
            nameof(Confetti),
            burst =>
            {
                foreach (var colour in new[] { Palette.Red, Palette.Gold, Palette.Cyan })
                    burst.Add(new ParticleEmitter { Effect = Shower.Scaled(size) with { Colours = [colour] } });
            }
        );

    /// <summary>Adds an object that, once it is first shown, sets the effect off at each time and place.</summary>
    public static SceneObject AddVolley(
        this SceneObject parent,
        Template effect,
        params (float Seconds, Vector3 Place)[] shots
    )
    {
        var volley = parent.AddChild("Volley");
        volley.Add(
            new _UIParticleSpawner
            {
                particleList = [.. shots.Select(_ => effect)],
                particleSpawnTime = [.. shots.Select(shot => shot.Seconds)],
                particleDestroyTime = [.. shots.Select(_ => EffectSeconds)],
                customPositions = [.. shots.Select(shot => volley.AddChild("Place", shot.Place))],
            }
        );
        return volley;
    }

    /// <summary>A column of light that turns and shimmers.</summary>
    public static void AddShaft(this SceneObject parent, Vector3 foot, float width, float height, Colour colour)
    {
        var shaft = parent.AddChild("Shaft", foot + Vector3.Up * height / 2);
        shaft.LocalScale = new Vector3(width, height, width);
        shaft.Add<Rotate>();
        var light = shaft.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Cube,
                Material = new Material
                {
                    Colour = colour,
                    Shading = Shading.Unlit,
                    Blending = Blending.Additive,
                },
                Tint = Colour.White.WithAlpha(0.3f),
            }
        );
        shaft.Add(new GodRayController { isActive = true, renderer = [light] });
    }

    static void BuildSparkles(SceneObject screen)
    {
        screen.Add(new Canvas { SortOrder = ScreenOrder.Popup + 1, CatchesPointer = false });
        var burst = screen.AddArea("Burst");
        // A canvas covers the window wherever it stands.
        screen.Add(new ShowHideEvents { Shown = () => burst.LocalPosition = screen.LocalPosition });

        var clip = new ClipBuilder("Burst", 0.8f);
        for (int ray = 0; ray < Rays; ray++)
        {
            string name = $"Star{ray}";
            burst.AddIcon(ray % 2 == 0 ? Icons.Star : Icons.Cube, name).At(Anchor.Centre, 0, 0, 30);
            var reach = Quaternion.Euler(0, 0, 360f * ray / Rays) * Vector3.Right * (ray % 2 == 0 ? 130 : 90);
            clip.Move(name, (0, Vector3.Zero), (0.4f, reach * 0.8f), (1, reach))
                .Scale(name, (0, 0), (0.25f, 1), (1, 0));
        }
        var graph = new StateGraph();
        graph.State(clip);
        burst.Add(new Animator(graph));
    }
}
