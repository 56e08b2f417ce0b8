using static Tessera.Game.GuiTemp;

namespace Tessera.Content;

/// <summary>
/// Dresses <see cref="GuiTemp"/>. Its rectangles are large and overlap, so each picture fills only a part of its own:
/// the heading its top and the onward button its bottom left, which keep apart however wide the window is.
/// </summary>
public static class PlainScreens
{
    static readonly Texture?[] Pictures = Paint();

    public static GuiTemp AddPlainScreen(this Scene scene, Level level)
    {
        var screen = scene.Add(nameof(GuiTemp));
        screen.Add<AudioSource>();
        return screen.Add(
            new GuiTemp
            {
                level = level,
                imgs = Pictures,
                ButtonClicked = Sounds.Button,
                ProjectLeader = "Tuvessa Production Team",
                Designer = "Tuvessa Design and Art Team",
                Programmer = "Tuvessa Engineering Team",
                GameStyle = new GuiStyle { TextColour = Palette.Paper, OutlineWidth = 2 },
            }
        );
    }

    static Texture?[] Paint()
    {
        var pictures = new Texture?[Images.Count];
        pictures[Images.Back] = Sign(256, 64, "< BACK", new(0, 0.12f), Palette.Steel);
        pictures[Images.BottomLeft] = Sign(96, 32, "TUVESSA", new(0, 1), Palette.Navy);
        pictures[Images.BottomRight] = Sign(96, 32, "THANK YOU!", new(1, 1), Palette.Navy);
        pictures[Images.Score] = Sign(64, 16, "SCORE", new(0.07f, 0));
        pictures[Images.GameOver] = Sign(54, 18, "GAME OVER", new(0.5f, 0.3f));
        pictures[Images.Next] = Sign(96, 32, "NEXT >", new(0, 1), Palette.Green);
        pictures[Images.Retry] = Sign(96, 32, "RETRY", new(0, 1), Palette.Green);
        return pictures;
    }

    /// <summary>Block capitals, on a key if it is given a colour, and otherwise in gold.</summary>
    /// <param name="place">Where they stand in the picture, as fractions from its top left.</param>
    static Texture Sign(int width, int height, string text, Vector2 place, Colour? key = null)
    {
        var ink = key is null ? Palette.Gold : Palette.Paper;
        var sign = new Texture(text.Length * 4 - 1, 5, (x, y) => Lettering.IsInk(text, x, y) ? ink : Colour.Clear);
        if (key is { } colour)
            sign = OnKey(sign, Frames.Key(colour));
        var (left, top) = ((int)((width - sign.Width) * place.X), (int)((height - sign.Height) * place.Y));
        return new Texture(width, height, (x, y) => Sample(sign, x - left, y - top));
    }

    static Texture OnKey(Texture caption, Texture frame)
    {
        var (width, height) = (caption.Width + 10, caption.Height + 9);
        return new Texture(
            width,
            height,
            (x, y) => Sample(caption, x - 5, y - 4) is { A: > 0 } ink ? ink : frame[Sliced(x, width), Sliced(y, height)]
        );

        int Sliced(int at, int length) => Math.Max(Math.Min(at, Frames.Border), frame.Width - (length - at));
    }

    static Colour Sample(Texture picture, int x, int y) =>
        x >= 0 && y >= 0 && x < picture.Width && y < picture.Height ? picture[x, y] : Colour.Clear;
}
