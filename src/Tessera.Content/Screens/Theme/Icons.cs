/*
 * Draws the icons of things, such as lives, rewards and equipment, once each in static fields.
 * PixelArt.Draw looks up a colour for each letter, takes the width from the longest row and puts
 * ink on the clear pixels beside painted ones, so each texture is two pixels wider and higher than
 * its art. A letter without a colour throws when it is painted. A field made from another one
 * belongs below it in the same part, because C# sets no order between the parts of a class.
 */
namespace Tessera.Content;

/// <summary>The pixel icons of the screens: here things, and in the other part signs.</summary>
public static partial class Icons
{
    /// <summary>
    /// Highlights are w at the upper left and shadows are R at the lower right, which makes the
    /// light fall from the upper left.
    /// </summary>
    public static readonly Texture Heart = PixelArt.Draw(
        """
        ..rrr.rrr..
        .rwwrrrrrr.
        rwrrrrrrrrR
        rrrrrrrrrrR
        rrrrrrrrrRR
        .rrrrrrrRR.
        ..rrrrrRR..
        ...rrrRR...
        ....rRR....
        .....R.....
        """
    );

    /// <summary>
    /// The cases stand one dot apart. That column becomes a single line of ink which serves both.
    /// </summary>
    public static readonly Texture Bullet = PixelArt.Draw(
        """
        ..o.....o..
        .ooO...ooO.
        .woO...woO.
        .ooO...ooO.
        YYYYY.YYYYY
        ywyyY.ywyyY
        ywyyY.ywyyY
        ywyyY.ywyyY
        yyyyY.yyyyY
        .YYY...YYY.
        yyyYY.yyyYY
        """
    );

    /// <summary>
    /// The hands meet in the middle of the face, the longer one pointing up and the shorter one
    /// right, for three o'clock.
    /// </summary>
    public static readonly Texture Clock = PixelArt.Draw(
        """
        ...bbbbb...
        ..bwwwwwb..
        .bwwwkwwwb.
        bwwwwkwwwwB
        bwwwwkwwwwB
        bwwwwkkkwwB
        bwwwwwwwwmB
        bwwwwwwwwmB
        .bwwwwwmmB.
        ..BwwmmmB..
        ...BBBBB...
        """
    );

    /// <summary>
    /// Three faces in three tones: c on top, b on the left and B, the same blue shaded by 0.72, on
    /// the right. The side faces meet between the sixth and seventh columns.
    /// </summary>
    public static readonly Texture Cube = PixelArt.Draw(
        """
        .....ww.....
        ...wwccww...
        .wwccccccww.
        wccccccccccw
        bbccccccccBB
        bbbbccccBBBB
        bbbbbbBBBBBB
        bbbbbbBBBBBB
        bbbbbbBBBBBB
        .bbbbbBBBBB.
        ...bbbBBB...
        .....bB.....
        """
    );

    public static readonly Texture Star = PixelArt.Draw(
        """
        ......y......
        .....yyy.....
        .....ywy.....
        ....ywyyy....
        yyyyywyyyyyyo
        .yywwyyyyyyo.
        ..yyyyyyyyo..
        ...yyyyyyo...
        ...yyyyyyo...
        ..yyyyoyyyo..
        ..yyoo.ooyo..
        .yoo.....ooo.
        """
    );

    /// <summary>
    /// Has to follow Star, whose size Dimmed reads at once. Each pixel goes from Ink towards Steel
    /// by 0.7 of its green, about 0.53 for Gold and 0.06 for the outline, so the shape stays
    /// readable. Alpha is kept, so both stars have the same silhouette and size.
    /// </summary>
    public static readonly Texture StarEmpty = Star.Dimmed();

    public static readonly Texture Coin = PixelArt.Draw(
        """
        ...yyyyy...
        ..ywwyyyo..
        .ywyyoyyyo.
        ywyyoooyyyo
        ywyyoyyyyyo
        yyyyoooyyyo
        yyyyyyoyyyo
        yyyyoooyyyo
        .yyyyoyyyo.
        ..oyyyyoo..
        ...ooooo...
        """
    );

    /// <summary>
    /// The openings in the handles are one dot wide, so they fill with ink and do not show what
    /// lies behind.
    /// </summary>
    public static readonly Texture Trophy = PixelArt.Draw(
        """
        ..yyyyyyyy..
        yyywyyyyyoyy
        y.ywyyyyyo.y
        y.ywyyyyyo.y
        .yyyyyyyyoy.
        ...yyyyyo...
        ....yyyo....
        .....yo.....
        .....yo.....
        ...yyyyoo...
        ..OOOOOOOO..
        """
    );

    /// <summary>
    /// The space under the shackle is mostly taken by ink: only the two middle dots of its second
    /// clear row stay see-through.
    /// </summary>
    public static readonly Texture Lock = PixelArt.Draw(
        """
        ...mmmm...
        ..mm..mM..
        ..m....M..
        ..m....M..
        yyyyyyyyyo
        ywyyyyyyyo
        yyyykkyyyo
        yyyykkyyyo
        yyyyykyyyo
        yyyyyyyyyo
        oooooooooo
        """
    );

    public static readonly Texture Shield = PixelArt.Draw(
        """
        ...wwwww...
        wwwccwbbwww
        wccccwbbbbw
        wccccwbbbbw
        wccccwbbbbw
        wwwwwwwwwww
        wbbbbwccccw
        .wbbbwcccw.
        .wbbbwcccw.
        ..wbbwccw..
        ...wwwww...
        .....w.....
        """
    );

    /// <summary>
    /// The eyes are k and not dots, because dots would leave a clear pixel in the middle of each
    /// socket and let the background through.
    /// </summary>
    public static readonly Texture Skull = PixelArt.Draw(
        """
        ..wwwwwww..
        .wwwwwwwwm.
        wwwwwwwwwwm
        wwkkwwwkkwm
        wkkkwwwkkkm
        wkkkwwwkkkm
        wwwwwkwwwwm
        .wwwkkkwwm.
        ..wwwwwwm..
        ..wkwkwkm..
        ..wkwkwkm..
        """
    );

    /// <summary>
    /// The skin letter f is the one colour that ColourOf holds itself and does not take from
    /// Palette. F gives the shadow under the helmet's brim.
    /// </summary>
    public static readonly Texture Soldier = PixelArt.Draw(
        """
        ..sssssss..
        .smsssyssS.
        .ssssyyysS.
        SSSSSSSSSSS
        .SFFFFFFFS.
        .SfkfffkfS.
        .SfkfffkfS.
        ..fffffff..
        .rrfffffrr.
        rrrrryrrrrR
        rrrrryrrrRR
        """
    );

    public static readonly Texture Bolt = PixelArt.Draw(
        """
        .....yyyy
        ....ywyy.
        ...ywyy..
        ..ywyy...
        .yyyyyyyy
        yyyyyyyo.
        ...yyyo..
        ...yyo...
        ..yyo....
        ..yo.....
        .yo......
        """
    );

    public static readonly Texture Flag = PixelArt.Draw(
        """
        mgggg......
        mgggggggggg
        mggggGggggg
        mggggGgggg.
        mggggGggg..
        mGGGGGgggg.
        m....GGGGGG
        m..........
        m..........
        m..........
        M..........
        """
    );

    /// <summary>
    /// In the rows just under the lid and at the foot, both r and y change to capitals, so the
    /// shadow crosses the ribbon as well as the box.
    /// </summary>
    public static readonly Texture Gift = PixelArt.Draw(
        """
        ..yy...yy..
        ..y.y.y.y..
        ...yyyyy...
        rrrrryrrrrr
        rrrrryrrrrr
        .RRRRYRRRR.
        .rrrryrrrR.
        .rrrryrrrR.
        .rrrryrrrR.
        .rrrryrrrR.
        .RRRRYRRRR.
        """
    );

    /// <summary>
    /// The dots between the fingers turn to ink, and the m pixels carry those lines on into the
    /// palm.
    /// </summary>
    public static readonly Texture Hand = PixelArt.Draw(
        """
        ....ww.....
        .ww.ww.ww..
        .ww.ww.ww.w
        .ww.ww.ww.w
        .wwmwwmwwmw
        .wwwwwwwwww
        wwwwwwwwwww
        wwwwwwwwwwm
        .wwwwwwwwm.
        ..wwwwwwm..
        ...mmmmmm..
        """
    );

    public static readonly Texture Gun = PixelArt.Draw(
        """
        .m.........m.
        mmmmmmmmmmmmm
        mwwwwwwwwwwmm
        MMMMMMMMMMMMM
        .ooOs.s......
        .ooO.ss......
        ooOO.........
        ooO..........
        OOO..........
        """
    );

    /// <summary>
    /// The art is 12 by 8, so the texture is 14 by 10 and not square, which matters where it is
    /// fitted into a square place.
    /// </summary>
    public static readonly Texture Mail = PixelArt.Draw(
        """
        wwwwwwwwwwww
        wswwwwwwwwsw
        wwswwwwwwsww
        wwwswwwwswww
        wwwwsrrswwww
        wwwwwrrwwwww
        wwwwwwwwwwww
        mmmmmmmmmmmm
        """
    );
}
