namespace Tessera.Content;

/// <summary>The main menu: the title and a column of buttons, over the menu scene's live backdrop.</summary>
public static class MenuScreen
{
    const float ColumnWidth = 396;

    public static void AddTo(SceneObject frontEnd, UIManager ui, SceneObject settings, GPSChecker boards)
    {
        var screen = ui.m_MenuCanvas = frontEnd.AddScreen("Menu").Hidden();
        AddShade(screen);
        var column = screen.AddArea("Column").At(Anchor.Left, 84, 0, ColumnWidth, 660);
        AddTitle(column.AddArea("Title").InRow(12, 132, margin: -30));

        var menu = screen.Add(
            new UIMenu
            {
                playButton = column.AddPressButton<UIButton>("Play", "PLAY", icon: Icons.Play).InRow(186, 96, 0),
                tutorialButton = column
                    .AddPressButton<UIButton>("Tutorial", "TUTORIAL", Palette.Blue, Icons.Target)
                    .InRow(300, 66, 0),
                weaponButton = column
                    .AddPressButton<UIButton>("Shop", "WEAPON SHOP", Palette.Orange, Icons.Cart)
                    .InRow(378, 66, 0),
            }
        );
        Theme.CaptionOf(menu.playButton).FontSize = 46;
        column
            .AddButton(
                "Leaderboards",
                "LEADERBOARDS",
                () => boards.GPSCheckSource(GPSChecker.FromBrowser),
                Palette.Steel,
                Icons.Trophy
            )
            .InRow(456, 60, 0);
        column.AddButton("Settings", "SETTINGS", settings.Show, Palette.Steel, Icons.Gear).InRow(528, 60, 0);
        column.AddButton("Credits", "CREDITS", menu.CreditButton, Palette.Navy).At(Anchor.TopLeft, 0, -600, 192, 51);
        column
            .AddButton("Exit", "EXIT", () => ui.exitGamePanel.Show(), Palette.Navy)
            .At(Anchor.TopRight, 0, -600, 192, 51);

        var version = screen.AddLabel("", 18, align: Anchor.Right).At(Anchor.BottomRight, -18, 12, 240, 28);
        screen.Add(new VersionSettings { versionTxt = version });
        AddExitPopup(ui);
    }

    /// <summary>Darkens the scene behind the column, fading out towards the middle of the window.</summary>
    static void AddShade(SceneObject screen)
    {
        // The fade ends at 36 of 64 parts of the width. The clear rest is left out: it would cost the renderer as much
        // as the shaded part, on every picture of the moving scene behind.
        const float Parts = 64;
        const int Drawn = 38;
        var shade = screen.AddFill("Shade", Palette.Ink);
        shade.Texture = new Texture(Drawn, 1, (x, _) => Colour.White.WithAlpha(0.7f * Scalar.SmoothStep(1, 0, x / 36f)))
        {
            Smooth = true,
        };
        shade.Owner.Get<UiRect>()!.AnchorMax = new Vector2(Drawn / Parts, 1);
    }

    /// <summary>The game's name, a letter to a tile.</summary>
    static void AddTitle(SceneObject title)
    {
        const string Name = "TESSERA";
        Colour[] tiles =
        [
            Palette.Red,
            Palette.Orange,
            Palette.Gold,
            Palette.Green,
            Palette.Cyan,
            Palette.Blue,
            Palette.Red,
        ];
        foreach (var (index, letter) in Name.Index())
        {
            bool odd = index % 2 == 1;
            var tile = title.AddFrame($"{letter}", Frames.Key(tiles[index])).Owner;
            tile.InCell(index, Name.Length, 69, 84, gap: 0, y: odd ? 8 : 16).Tilted(odd ? -4 : 3);
            var face = tile.AddHeading($"{letter}", 64).Inset(3, 3, 3, 12);
            face.Style = face.Style with { OutlineWidth = 3 };
        }
        // Gently, since at rest it is shown only six times a second.
        title.AddHeading("Burst them all into cubes", 20).At(Anchor.Centre, 0, -58, 440, 28).Owner.Breathing(1.02f);
    }

    static void AddExitPopup(UIManager ui)
    {
        var screen = ui.exitGamePanel = ui.Owner.AddNotice("ExitGame");
        var panel = screen.AddPopup("LEAVE?", 480, 216);
        panel.AddLabel("Your progress is saved.", colour: Palette.Mist).InRow(Theme.BelowTitle, 48);
        panel.AddButton("Stay", "STAY", screen.Hide).InCell(0, 2, 204, Theme.ButtonHeight, y: -54);
        panel
            .AddButton("Quit", "EXIT", screen.Add<ExitGameManager>().ExitGame, Palette.Red)
            .InCell(1, 2, 204, Theme.ButtonHeight, y: -54);
    }
}
