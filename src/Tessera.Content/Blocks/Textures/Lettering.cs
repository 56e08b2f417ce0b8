/*
 * Draws short texts as textures, pixel by pixel. Board sizes the picture to its text and asks
 * IsInk about each pixel, which finds the character's glyph and tests one bit of it. Alphabet and
 * Glyphs are matched by position, so a new character needs an entry at the same place in both.
 */
namespace Tessera.Content;

/// <summary>Paints signboards in capitals three pixels wide and five high.</summary>
public static class Lettering
{
    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-<>!+";
    const int Margin = 3;

    /// <summary>A digit for each row from the top, whose three bits are its pixels.</summary>
    static readonly string[] Glyphs = (
        "25755 65656 34443 65556 74647 74644 34553 55755 72227 11152 55655 44447 57755 65555 25552 65644 25573 65655 "
        + "34216 72222 55557 55552 55775 55255 55222 71247 75557 26227 71747 71317 55711 74717 74757 71122 75757 75717 "
        + "00700 12421 42124 22202 02720"
    ).Split(' ');

    public static Texture Board(string text, int ink, int paper)
    {
        // Each letter takes four columns, the last one's gap left off: two letters give 2 * 4 - 1
        // + 6 = 13.
        int width = text.Length * 4 - 1 + Margin * 2;
        int height = 5 + Margin * 2;
        bool IsBorder(int x, int y) => x == 0 || y == 0 || x == width - 1 || y == height - 1;
        return new Texture(
            width,
            height,
            (x, y) => Colour.Hex(IsBorder(x, y) || IsInk(text, x - Margin, y - Margin) ? ink : paper)
        );
    }

    public static bool IsInk(string text, int x, int y)
    {
        if (x < 0 || x / 4 >= text.Length || x % 4 == 3 || y is < 0 or > 4)
            return false;
        int glyph = Alphabet.IndexOf(text[x / 4]);
        // The mask is 4, 2 or 1 from left to right, so a digit 6 inks the first two columns.
        // Characters not in the alphabet, such as spaces and small letters, stay blank.
        return glyph >= 0 && (Glyphs[glyph][y] - '0' & 4 >> x % 4) != 0;
    }
}
