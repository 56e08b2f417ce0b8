namespace Tessera.Content;

/// <summary>The full-screen fades.</summary>
public static class Fades
{
    /// <summary>What the player copies to fade a mission in or out. It lies under the HUD.</summary>
    public static Template Level { get; } =
        new(
            nameof(LevelLoadFade),
            fade =>
            {
                fade.Add(new Canvas { SortOrder = ScreenOrder.Fade });
                fade.Add(new Picture { Colour = Colour.Clear });
                fade.Add(new LevelLoadFade { LevelLoadFadeobj = fade });
            }
        );

    public static void AddFader(Scene scene)
    {
        var screen = scene.AddScreen(nameof(UIFader), ScreenOrder.Loading);
        screen.Add(
            new UIFader
            {
                speed = 2,
                fadeInColor = Colour.Black,
                fadeOutColor = Colour.Black,
                image = screen.AddFill("Veil", Colour.Clear),
            }
        );
    }
}
