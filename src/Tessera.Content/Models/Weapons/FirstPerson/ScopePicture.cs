/*
 * Builds a hidden screen with a cross of lines, a central dot and a round rim. AddTo assembles it
 * from AddLine and AddPatch, and the rim is a texture painted pixel by pixel through RimAt. The
 * caller has to show the screen when it is wanted.
 */
namespace Tessera.Content;

/// <summary>What the player sees through a scope: a rim and a reticle, with the world left visible around them.</summary>
static class ScopePicture
{
    const int Pixels = 165;
    const int Middle = Pixels / 2;

    /// <summary>Four canvas units to a pixel.</summary>
    const float Side = Pixels * 4;

    static readonly Colour Ink = Colour.Hex(0x14161F);
    /// <summary>
    /// Must stay below Ink, which RimAt reads, since static fields are set in textual order.
    /// </summary>
    static readonly Texture Rim = new(Pixels, Pixels, (x, y) => RimAt(new Vector2(x - Middle, y - Middle).Length()));

    /// <returns>The screen, hidden.</returns>
    public static SceneObject AddTo(SceneObject parent)
    {
        var screen = parent.AddScreen(nameof(ScopePicture), ScreenOrder.Scope).Hidden();
        foreach (var way in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            AddLine(screen, way, from: 10, to: 170, width: 2);
            // The outer end at 305 is about 76 pixels from the middle, which falls within the
            // rim's inner dark band, so the line joins the rim without a gap.
            AddLine(screen, way, from: 170, to: 305, width: 6);
        }
        AddPatch(screen, Vector2.Zero, new(4), WeaponPaint.Ember);
        screen.AddIcon(Rim).At(Anchor.Centre, 0, 0, Side);
        return screen;
    }

    /// <summary>
    /// For a way along X, 10 to 170 gives a centre at 90 and a size of 160 by 2. Abs keeps the size
    /// positive for the opposite ways, and Max supplies the width on the other axis.
    /// </summary>
    static void AddLine(SceneObject screen, Vector2 way, float from, float to, float width) =>
        AddPatch(screen, way * (from + to) / 2, Vector2.Max(Vector2.Abs(way) * (to - from), new(width)), Ink);

    static void AddPatch(SceneObject screen, Vector2 centre, Vector2 size, Colour colour) =>
        screen
            .AddArea("Reticle")
            .At(Anchor.Centre, centre.X, centre.Y, size.X, size.Y)
            .Add(new Picture { Colour = colour });

    /// <summary>
    /// Switches on the distance inward from the edge, so the order of the cases matters. The last
    /// one is a soft shadow: alpha 0.4 at 8 pixels in, 0.2 at 13 and none at 18.
    /// </summary>
    static Colour RimAt(float radius) =>
        (Middle + 0.4f - radius) switch
        {
            < 0 => Colour.Clear,
            < 2 => Ink,
            < 5 => WeaponPaint.Black,
            < 6 => WeaponPaint.Gunmetal,
            < 8 => Ink,
            var inside => Ink.WithAlpha(0.4f * Scalar.InverseLerp(18, 8, inside)),
        };
}
