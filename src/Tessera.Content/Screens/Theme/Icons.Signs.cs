/*
 * Draws the signs for controls and states, mostly from rows of letters that PixelArt.Draw turns
 * into colours. Draw splits the art at white space, so indentation does not count, and adds a
 * border one pixel wide for the ink, so 11 by 11 letters give a 13 by 13 texture. Three of the
 * arrows are derived from ArrowRight, which makes their order matter, as the static fields of one
 * part are set from top to bottom.
 */
namespace Tessera.Content;

public static partial class Icons
{
    public static readonly Texture Video = PixelArt.Draw(
        """
        .wwwwwwwwww.
        wwwwrwwwwwww
        wwwwrrwwwwww
        wwwwrrrwwwww
        wwwwrrrrwwww
        wwwwrrrwwwww
        wwwwrrwwwwww
        wwwwrwwwwwww
        .mmmmmmmmmm.
        .....mm.....
        ...mmmmmm...
        """
    );

    /// <summary>
    /// The ink also runs round the inside of the hole: of its 3 by 3 dots, the outer eight turn to
    /// ink and only the middle one stays clear.
    /// </summary>
    public static readonly Texture Gear = PixelArt.Draw(
        """
        ....www....
        .ww.www.ww.
        .wwwwwwwww.
        ..wwwwwww..
        wwww...wwww
        wwww...wwww
        mmww...wwmm
        ..wwwwwww..
        .wwwwwwwww.
        .mm.www.mm.
        ....mmm....
        """
    );

    /// <summary>
    /// Source of the other three arrows. It has a single shade and no m along its lower edge, since
    /// such a shadow would end up on another side once turned.
    /// </summary>
    public static readonly Texture ArrowRight = PixelArt.Draw(
        """
        .....w.....
        .....ww....
        .....www...
        wwwwwwwww..
        wwwwwwwwww.
        wwwwwwwwwww
        wwwwwwwwww.
        wwwwwwwww..
        .....www...
        .....ww....
        .....w.....
        """
    );

    /// <summary>
    /// Must stay below ArrowRight, whose width Mirrored reads at once. The ink is already in the
    /// picture, so it is mirrored too and not added again.
    /// </summary>
    public static readonly Texture ArrowLeft = ArrowRight.Mirrored();
    /// <summary>
    /// TurnedRight is a quarter turn clockwise: the tip at (11, 6) of the 13 by 13 texture lands at
    /// (6, 11), near the bottom.
    /// </summary>
    public static readonly Texture ArrowDown = ArrowRight.TurnedRight();
    /// <summary>
    /// Turned from ArrowLeft, because a clockwise turn brings the left side to the top: the tip
    /// goes from (1, 6) to (6, 1).
    /// </summary>
    public static readonly Texture ArrowUp = ArrowLeft.TurnedRight();

    public static readonly Texture Play = PixelArt.Draw(
        """
        ww.......
        wwww.....
        wwwwww...
        wwwwwwww.
        wwwwwwwww
        wwwwwwwwm
        wwwwwwmm.
        wwwwmm...
        wwmm.....
        mm.......
        """
    );

    /// <summary>
    /// The gap is three dots wide so that one clear column is left between the ink of the two bars.
    /// </summary>
    public static readonly Texture Pause = PixelArt.Draw(
        """
        www...www
        www...www
        www...www
        www...www
        www...www
        www...www
        www...www
        www...www
        mmm...mmm
        """
    );

    public static readonly Texture Cross = PixelArt.Draw(
        """
        ww.....ww
        www...www
        .www.www.
        ..wwwww..
        ...www...
        ..wwwww..
        .www.www.
        www...www
        ww.....ww
        """
    );

    /// <summary>
    /// G is the green of g shaded by 0.72. AddToggle uses this picture as the mark in its box.
    /// </summary>
    public static readonly Texture Tick = PixelArt.Draw(
        """
        .........gg
        ........ggg
        .......gggG
        gg....gggG.
        ggg..gggG..
        GggggggG...
        .GggggG....
        ..GggG.....
        ...GG......
        """
    );

    public static readonly Texture Plus = PixelArt.Draw(
        """
        ...www...
        ...www...
        ...www...
        wwwwwwwww
        wwwwwwwww
        mmmwwwmmm
        ...www...
        ...www...
        ...mmm...
        """
    );

    /// <summary>
    /// The two arrows share the sixth row, which holds the last pixel of the upper head and the
    /// first of the lower one.
    /// </summary>
    public static readonly Texture Swap = PixelArt.Draw(
        """
        .......y...
        .......yy..
        yyyyyyyyyy.
        yyyyyyyyyy.
        .......yy..
        ...w...y...
        ..ww.......
        .wwwwwwwwww
        .wwwwwwwwww
        ..ww.......
        ...w.......
        """
    );

    public static readonly Texture Retry = PixelArt.Draw(
        """
        ...wwww..w.
        .wwwwwwwww.
        .www..wwww.
        www..wwwww.
        ww.........
        ww.........
        ww.......ww
        www.....www
        .www...www.
        .wwwwwwwww.
        ...wwwww...
        """
    );

    /// <summary>
    /// The door is drawn in k, the same ink as the outline, so it runs into the line below the
    /// house.
    /// </summary>
    public static readonly Texture Home = PixelArt.Draw(
        """
        .....r.....
        ....rrr....
        ...rrrrr...
        ..rrrrrrr..
        .rrrrrrrrr.
        RRRRRRRRRRR
        .wwwwwwwwm.
        .wwwkkkwwm.
        .wwwkkkwwm.
        .wwwkkkwwm.
        """
    );

    public static readonly Texture Cart = PixelArt.Draw(
        """
        ww.........
        .w.........
        .wyyyyyyyyy
        .wyoyoyoyyy
        ..wyyyyyyy.
        ..wyoyoyoy.
        ..wwwwwwww.
        ..w........
        ..wwwwwwww.
        ...mm..mm..
        ...mm..mm..
        """
    );

    /// <summary>
    /// The gap above the point must be a row of dots. An empty line would be dropped by Draw, and
    /// the point would join the hook.
    /// </summary>
    public static readonly Texture Question = PixelArt.Draw(
        """
        .wwwwww.
        wwwwwwww
        www..www
        .....www
        ...wwww.
        ..wwww..
        ..www...
        ........
        ..www...
        ..www...
        """
    );

    /// <summary>
    /// The bars are 2, 4, 6 and 8 pixels high. The single dots between them touch paint on both
    /// sides and turn to ink, so neighbouring bars share one line.
    /// </summary>
    public static readonly Texture NoSignal = PixelArt.Draw(
        """
        r.r......mm
        .r.......mm
        r.r...mm.mm
        ......mm.mm
        ...mm.mm.mm
        ...mm.mm.mm
        mm.mm.mm.mm
        mm.mm.mm.mm
        """
    );

    public static readonly Texture Target = PixelArt.Draw(
        """
        ...rrrrr...
        ..rwwwwwr..
        .rwwrrrwwr.
        rwwrwwwrwwr
        rwrwwrwwrwr
        rwrwrrrwrwr
        rwrwwrwwrwr
        rwwrwwwrwwr
        .rwwrrrwwr.
        ..rwwwwwr..
        ...rrrrr...
        """
    );

    /// <summary>A yellow that no scenery has, in ink that holds up against snow and sky.</summary>
    public static readonly Texture Crosshair = PixelArt.Outlined(
        26,
        26,
        (x, y) =>
            (x / 2 == 6 || y / 2 == 6) && Math.Abs(x / 2 + y / 2 - 12) is 0 or >= 3
                ? Colour.Hex(0xF6FF4A)
                : Colour.Clear
    );

    /// <summary>
    /// Lines inside a picture have to be drawn as k, because Outlined puts ink only on clear
    /// pixels. The left button is in m to set it apart from the right one.
    /// </summary>
    public static readonly Texture Mouse = PixelArt.Draw(
        """
        ..mmkww..
        .mmmkwww.
        mmmmkwwww
        mmmmkwwww
        kkkkkkkkk
        wwwwwwwww
        wwwwwwwww
        wwwwwwwww
        wwwwwwwwm
        .wwwwwwm.
        ..mmmmm..
        """
    );
}
