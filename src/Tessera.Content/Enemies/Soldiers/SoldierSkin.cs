/*
 * Paints the texture that wraps a soldier's boxes. Paint makes a painter for one uniform and face,
 * covers the whole sheet with a mixed pattern, then lays head, coat and legs over it, so that
 * first fill has to stay first. All of it goes through Fill, which tiles a picture of letters over
 * a rectangle, and ColourOf, which turns a letter into a colour. SoldierLook builds its boxes from
 * the same patches, so a patch's size is also the size of a body part.
 */
namespace Tessera.Content;

/// <summary>Paints a soldier's 64×32 skin. Pictures are rows of letters, parted by spaces and repeated to fill a face.</summary>
sealed class SoldierSkin
{
    /// <summary>
    /// Corner on the sheet, then width, height and depth. A box unwraps to 2 × (width + depth) by
    /// height + depth, here 32 by 16, which is why the torso starts at row 16 and the arm at column
    /// 32. A patch that grows must not run into its neighbours.
    /// </summary>
    public static readonly SkinPatch Head = new(0, 0, 8, 8, 8);
    public static readonly SkinPatch Torso = new(0, 16, 8, 9, 5);
    public static readonly SkinPatch Arm = new(32, 0, 3, 5, 3);
    public static readonly SkinPatch Forearm = new(32, 8, 3, 5, 3);
    public static readonly SkinPatch Thigh = new(44, 0, 4, 5, 4);
    public static readonly SkinPatch Shin = new(44, 9, 4, 5, 4);

    public static readonly Colour Leather = Colour.Hex(0x2e2528);
    public static readonly Colour Webbing = Colour.Hex(0xf5f1e4);

    readonly Texture texture = new(64, 32);
    readonly Uniform uniform;
    readonly SoldierFace face;

    SoldierSkin(Uniform uniform, SoldierFace face) => (this.uniform, this.face) = (uniform, face);

    /// <summary>
    /// Each call has its own painter and texture. That matters because SoldierLook calls it from
    /// ConcurrentDictionary.GetOrAdd, which may run its factory on several threads at once.
    /// </summary>
    public static Texture Paint(Uniform uniform, SoldierFace face)
    {
        var skin = new SoldierSkin(uniform, face);

        // The cubes of a burst take their colours from between the patches too.
        skin.Fill(new Rect(0, 0, 64, 32), "cpt.pw");
        skin.PaintHead();
        skin.PaintCoat();
        skin.PaintLegs();
        return skin.texture;
    }

    void PaintHead()
    {
        Fill(Head.Top, "h");
        Fill(Head.Bottom, ".");
        Fill(Head.Back, "h h h h h h . .");
        // Right and left mirror each other row by row, so that the hair lies towards the back on
        // both.
        Fill(Head.Right, "h h hhhhhh.. hhh.rh.. hhh.r... hh...... . .");
        Fill(Head.Left, "h h ..hhhhhh ..hr.hhh ...r.hhh ......hh . .");
        Fill(Head.Front, face.Picture);
    }

    void PaintCoat()
    {
        // Sides goes first, as it runs round the box and the front then paints over its share. The
        // back keeps these plain rows.
        Fill(Torso.Sides, "c c c c c c l C C");
        Fill(Torso.Front, "wcttttcw cwccccwc ccwccwcc cccwwccc ccwccwcc cwccccwc lllttlll CCCppCCC CCCppCCC");
        Fill(Torso.Top, "c");
        Fill(Torso.Bottom, "p");
        Fill(Arm.Top, "t");
        Fill(Arm.Sides, "t c c c C");
        Fill(Arm.Bottom, "C");
        Fill(Forearm.Top, "c");
        Fill(Forearm.Sides, "c c t w w");
        Fill(Forearm.Bottom, "w");
    }

    void PaintLegs()
    {
        foreach (var patch in (SkinPatch[])[Thigh, Shin])
        {
            Fill(patch.Top, "p");
            Fill(patch.Bottom, "p");
        }
        Fill(Thigh.Sides, "p");
        // Mirrored, so that the trim stripe sits alike on both sides of the thigh. It must follow
        // Sides, which would cover it.
        Fill(Thigh.Right, "pptp");
        Fill(Thigh.Left, "ptpp");
        Fill(Shin.Sides, "p w l l l");
    }

    void Fill(Rect area, string picture)
    {
        // Rows are parted by exactly one space: a second space would give an empty row, and the
        // modulo by its length would divide by zero.
        string[] rows = picture.Split(' ');
        for (int y = 0; y < area.Height; y++)
        for (int x = 0; x < area.Width; x++)
        {
            string row = rows[y % rows.Length];
            // Darkens by 0 to 3 steps of 0.018, for a woven look. At x 1, y 2 the sum is 7 + 26 +
            // 2 = 35, the remainder 3 and the shade 0.946. It counts from the area's own corner,
            // so each area starts the pattern anew.
            float weave = 1 - (x * 7 + y * 13 + x * y) % 4 * 0.018f;
            texture[(int)area.X + x, (int)area.Y + y] = ColourOf(row[x % row.Length]).Shaded(weave);
        }
    }

    /// <summary>
    /// Case matters: c is the coat and C its darker shade. A letter without a case falls through to
    /// the complexion and raises no error.
    /// </summary>
    Colour ColourOf(char letter) =>
        letter switch
        {
            'c' => uniform.Coat,
            'C' => uniform.Coat.Shaded(0.82f),
            'p' => uniform.Trousers,
            't' => uniform.Trim,
            'l' => Leather,
            'w' => Webbing,
            'h' => face.Hair,
            'e' => Colour.Hex(0x1b1b2b),
            'm' => Colour.Hex(0x6e2a2a),
            'r' => face.Complexion * new Colour(1, 0.72f, 0.72f),
            _ => face.Complexion,
        };
}
