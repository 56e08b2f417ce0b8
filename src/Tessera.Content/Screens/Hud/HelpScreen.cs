/*
 * Builds a template whose root holds two hidden children, a short hint strip and the full list of
 * controls, and passes both to a HelpDisplay. The canvas sorts one step above the HUD and does not
 * catch the pointer. The two tables supply the text, and their lengths set the size of the strip
 * and the panel. AddCaps, shared by both layouts, turns a text into a row of key caps.
 */
namespace Tessera.Content;

/// <summary>The list of keys, which lies over the running game, and the strip that points to it.</summary>
public static class HelpScreen
{
    const float RowHeight = 39;
    const float ColumnWidth = 420;

    /// <summary>Mouse buttons and keys are parted by spaces.</summary>
    static readonly (string Action, string Keys, string Pad)[] Controls =
    [
        ("Move", "W A S D", "L stick"),
        ("Look", "MOUSE", "R stick"),
        ("Sprint", "SHIFT", "L3"),
        ("Jump, swim up", "SPACE", "A"),
        ("Crouch, dive", "C", "B"),
        ("Lie prone", "V", "R3"),
        ("Lean", "Z X", "LB RB"),
        ("Use; hold to carry", "E", "Y"),
        ("Throw", "Q", "X"),
        ("Pause, go back", "ESC", "Start"),
        ("Freeze the game", "P", "Guide"),
        ("Fire", "L-CLICK", "RT"),
        ("Aim", "R-CLICK", "LT"),
        ("Reload", "R", "X"),
        ("Change weapon", "WHEEL 1-9", "D-pad"),
        ("Fire mode", "B", "Up"),
        ("Holster", "H", ""),
        ("Drop weapon", "G", "Down"),
        ("Slow motion", "T", ""),
        ("Restart mission", "F5", ""),
        ("Close this list", "F1", "Back"),
    ];

    /// <summary>
    /// With no space in it, WASD makes one wide cap here, where the long list draws four. The
    /// number of entries sets the width of the strip: 4 cells of 156 plus 12 give 636.
    /// </summary>
    static readonly (string Action, string Keys, string Pad)[] First =
    [
        ("Move", "WASD", "STICK"),
        ("Sprint", "SHIFT", "L3"),
        ("Jump", "SPACE", "A"),
        ("Help", "F1", "BACK"),
    ];

    public static Template Template { get; } =
        new(
            "Help",
            help =>
            {
                help.Add(new Canvas { SortOrder = ScreenOrder.Hud + 1, CatchesPointer = false });
                help.Add(new HelpDisplay(AddHint(help).Hidden(), AddList(help).Hidden()));
            }
        );

    static SceneObject AddHint(SceneObject help)
    {
        const float CellWidth = 156;
        var strip = help.AddPlate("Hint").At(Anchor.Bottom, 0, 18, CellWidth * First.Length + 12, 48);
        // Both sets of cells are built at the same place, the keyboard set first and the pad set
        // second; swapping the arguments would show the wrong captions for the device.
        strip.Add(new DeviceSwitch(AddCells(onPad: false), AddCells(onPad: true)));
        return strip;

        SceneObject AddCells(bool onPad)
        {
            var cells = strip.AddArea("Cells");
            foreach (var (index, (action, keys, pad)) in First.Index())
            {
                var cell = cells.AddArea(action).At(Anchor.Left, 12 + index * CellWidth, 0, CellWidth, RowHeight);
                // AddCaps returns the end of the last cap plus its gap of 4, so the label begins 7
                // after the cap. For SHIFT the cap is 82 wide, AddCaps returns 86 and the label
                // starts at 89.
                float left = AddCaps(cell, onPad ? pad : keys, 0, onPad) + 3;
                cell.AddLabel(action, 18, align: Anchor.Left).Inset(left, 0, 0, 0);
            }
            return cells;
        }
    }

    static SceneObject AddList(SceneObject help)
    {
        // Rounds up, so that an odd count puts the extra action in the first column: 21 entries
        // give 11 rows, 11 on the left and 10 on the right.
        int rows = (Controls.Length + 1) / 2;
        var list = help.AddArea("List");
        var panel = list.AddPopup(
            "CONTROLS",
            2 * ColumnWidth + 3 * Theme.Margin,
            Theme.BelowTitle + rows * RowHeight + Theme.Margin
        );
        foreach (var (index, (action, keys, pad)) in Controls.Index())
        {
            var (column, line) = Math.DivRem(index, rows);
            var row = panel.AddPlate(action, Palette.Night.WithAlpha(line % 2 == 0 ? 1 : 0.4f));
            row.At(
                Anchor.TopLeft,
                Theme.Margin + column * (ColumnWidth + Theme.Margin),
                -Theme.BelowTitle - line * RowHeight,
                ColumnWidth,
                RowHeight
            );
            row.AddLabel(action, 19, align: Anchor.Left).Inset(12, 0, 0, 0);
            // Pad text may be empty, which leaves the label blank. It goes into a label whole, so
            // a space in it does not part it into caps.
            row.AddLabel(pad, 16, Palette.Mist, Anchor.Right).Inset(0, 0, 12, 0);
            AddCaps(row, keys, 192);
        }
        return list;
    }

    /// <returns>Where the row of caps ends.</returns>
    static float AddCaps(SceneObject row, string keys, float x, bool onPad = false)
    {
        // Splitting an empty text still yields one empty entry, which would draw a blank cap 17
        // wide, so callers must pass some text.
        foreach (string key in keys.Split(' '))
        {
            float width = 17 + 13 * key.Length;
            row.AddKeyCap(key, onPad).At(Anchor.Left, x, 0, width, 32);
            x += width + 4;
        }
        return x;
    }
}
