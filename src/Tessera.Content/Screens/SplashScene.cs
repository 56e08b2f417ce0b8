/*
 * Sets up the objects that start the program, then shows a logo on a screen of its own. Build adds
 * the roots, the fader and the TextureManager before the splash screen, and gives
 * LogoChangerScript the picture, the camera and the colours to work with. Mosaic draws the logo
 * pixel by pixel when the class is initialised.
 */
namespace Tessera.Content;

/// <summary>The first scene: it creates everything that lasts, and shows the studio's logo meanwhile.</summary>
public static class SplashScene
{
    const float LogoSeconds = 0.3f;

    /// <summary>
    /// Eleven pixels are three tiles of 3 with two gaps of 1 between them.
    /// </summary>
    static readonly Texture Logo = PixelArt.Outlined(11, 11, Mosaic);

    public static void Build(Scene scene)
    {
        StartUpRoots.AddTo(scene);
        UiRoot.AddTo(scene);
        Fades.AddFader(scene);
        scene.Add(nameof(TextureManager)).Add<TextureManager>();

        // One settings object serves the heading, the script and its content, so they all name the
        // same studio.
        var studio = new StudioSettings();
        var screen = scene.AddScreen("Splash");
        var badge = screen.AddArea("Badge").At(Anchor.Centre, 0, 0, 720, 290);
        badge.Add<PopIn>();
        badge.AddHeading(studio.Name, 48).At(Anchor.Bottom, 0, 0, 720, 60);
        screen.Add(
            new LogoChangerScript
            {
                settings = studio,
                m_TimeToSwitch = -LogoSeconds,
                spriteRenderer = badge.AddIcon(null, "Logo").At(Anchor.Top, 0, 0, 208),
                camera = scene.Add("Camera").Add(new Camera { Clear = ClearMode.Colour }),
                content =
                [
                    new()
                    {
                        studio = studio.studio,
                        _sprite = Logo,
                        _color = Palette.Night,
                    },
                ],
            }
        );
    }

    /// <summary>A letter T laid in five tiles.</summary>
    static Colour Mosaic(int x, int y)
    {
        // Whole division groups the pixels in fours: 0 to 3 belong to the first tile, 4 to 7 to
        // the second and 8 to 10 to the third.
        var tile = (x / 4, y / 4) switch
        {
            (0, 0) => Palette.Red,
            (1, 0) => Palette.Gold,
            (2, 0) => Palette.Green,
            (1, 1) => Palette.Cyan,
            (1, 2) => Palette.Blue,
            _ => Colour.Clear,
        };
        // The remainder gives the place inside a tile. For x = 5 it is 1, full colour; for x = 6
        // it is 2, the shaded edge; for x = 7 it is 3, the clear gap. The same holds for y.
        return x % 4 == 3 || y % 4 == 3 ? Colour.Clear : tile.Shaded(x % 4 == 2 || y % 4 == 2 ? 0.8f : 1);
    }
}
