/*
 * Feeds Backdrop.IsShaded variants of one full-window sheet and checks which of them count as
 * shading the scene.
 */
namespace Tessera.Desktop.Tests;

public sealed class BackdropTests
{
    static readonly Vector2 Size = new(1280, 720);
    /// <summary>
    /// Reaches 10 units past each edge of the 1280 by 720 window, so the plain case does not depend
    /// on an exact fit.
    /// </summary>
    static readonly DrawCommand Sheet = new()
    {
        Rect = new Rect(-10, -10, 1300, 740),
        ToScreen = Matrix3x2.Identity,
        Colour = new Colour(0, 0, 0.1f, 0.66f),
        Sweep = 1,
    };

    [Theory]
    [InlineData("a dark sheet over the window", true)]
    [InlineData("a light veil", false)]
    [InlineData("a sheet short of an edge", false)]
    [InlineData("a picture", false)]
    [InlineData("a sheet clipped", false)]
    [InlineData("a sheet drawn to scale", true)]
    public void OnlyADarkPlainSheetOverTheWholeWindowShadesTheScene(string what, bool shaded)
    {
        // Each variant changes one quality of a copy. The scaled one fits exactly: -400 * 1.6 +
        // 640 = 0 and 800 * 1.6 = 1280 across, -225 * 1.6 + 360 = 0 and 450 * 1.6 = 720 down.
        var sheet = what switch
        {
            "a light veil" => Sheet with { Colour = Sheet.Colour.WithAlpha(0.3f) },
            "a sheet short of an edge" => Sheet with { Rect = new Rect(0, 0, 1279, 720) },
            "a picture" => Sheet with { Texture = new Texture(1, 1) },
            "a sheet clipped" => Sheet with { Clip = new Rect(0, 0, 640, 720) },
            "a sheet drawn to scale" => Sheet with
            {
                Rect = new Rect(-400, -225, 800, 450),
                ToScreen = Matrix3x2.CreateScale(1.6f) * Matrix3x2.CreateTranslation(Size / 2),
            },
            _ => Sheet,
        };
        List<DrawCommand> screens = [new() { Text = "HUD", Rect = new Rect(0, 0, 100, 20) }, sheet];
        Assert.Equal(shaded, Backdrop.IsShaded(screens, Size));
    }
}
