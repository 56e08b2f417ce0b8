/*
 * Cuts a run of pictures into pages, builds each page as a scene and saves it through the studio.
 */
namespace Tessera.Playtest;

/// <summary>Puts many small, captioned pictures side by side.</summary>
static class Sheets
{
    /// <summary>Writes NAME-1.png and onwards, each with a square grid of pictures.</summary>
    public static void SaveSheets(
        this Studio studio,
        string name,
        IEnumerable<(string Caption, Texture Picture)> tiles,
        int across = 4
    )
    {
        // Chunk gathers a full page of tiles before the body runs. That matters because making a
        // tile may open a game in this same studio, which would replace a page already open.
        foreach (var (number, page) in tiles.Chunk(across * across).Index())
        {
            studio.Open(scene => AddPage(scene, page, across));
            studio.Save($"{name}-{number + 1}");
        }
    }

    static void AddPage(Scene scene, (string Caption, Texture Picture)[] page, int across)
    {
        scene.Add("Camera").Add(new Camera { Clear = ClearMode.Colour, Background = Colour.Hex(0x3C5078) });
        var screen = scene.AddScreen("Sheet");
        var cell = new Vector2(1280, 720) / across;
        foreach (var (index, (caption, picture)) in page.Index())
        {
            // With 4 across, a cell is 320 by 180, and tile 5 lands in column 1, row 1, at (320,
            // -180). Rows go down from the top, hence the minus.
            var tile = screen
                .AddArea(caption)
                .At(Anchor.TopLeft, index % across * cell.X, -(index / across) * cell.Y, cell.X, cell.Y);
            tile.AddIcon(picture).Inset(2);
            tile.AddLabel(caption, 14).InRow(2, 20);
        }
    }
}
