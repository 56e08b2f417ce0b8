/*
 * Fills an existing screen with the settings popup: two sensitivity sliders, a frame rate switch,
 * a sign-in button and a row of further buttons. The sliders are stored on the UIManager, which is
 * told of each change, while closing and the switch go to a SettingsManager. Fill needs
 * ui.pausePanel to be set already; the rate-us popup is looked up only when its button is pressed.
 */
namespace Tessera.Content;

/// <summary>The settings popup, and the privacy page behind it.</summary>
public static class SettingsScreen
{
    const float RowHeight = 54;
    const int FastestLook = 30;

    /// <summary>One step more, and the stick would have no travel left.</summary>
    const int ShortestStick = 19;

    public static void Fill(SceneObject screen, UIManager ui)
    {
        // Declared ahead because the close action and the switch capture it; both use it only on a
        // press, once the manager below has been assigned.
        SettingsManager settings = null!;
        var panel = screen.AddPopup("SETTINGS", 720, 456, () => settings.CloseButtonClicked());
        ui.m_CameraSlider = AddSensitivity(AddRow(panel, 0, "LOOK SPEED"), "Camera", FastestLook);
        var stick = AddRow(panel, 1, "TOUCH STICK");
        ui.m_MovementSlider = AddSensitivity(stick, "Movement", ShortestStick);
        // The row helper returns the control area, so its parent is the whole row; the note goes
        // there to sit under the row's name.
        stick.Parent!.AddLabel("On-screen stick only", 17, Palette.Mist, Anchor.Left).At(Anchor.Left, 0, -24, 240, 24);
        ui.m_CameraSlider.Changed += _ => ui.CameraChange();
        ui.m_MovementSlider.Changed += _ => ui.MovementChange();
        // ui.pausePanel is read once, here, so the pause screen has to be built first or the
        // manager keeps a null.
        settings = screen.Add(
            new SettingsManager
            {
                MyPauseCanvas = ui.pausePanel,
                toggleButton = AddSwitch(AddRow(panel, 2, "FRAME RATE"), () => settings.ToggleFPS()),
            }
        );
        AddSignIn(AddRow(panel, 3, "LEADERBOARDS"));

        var buttons = panel.AddArea("Buttons").InRow(360, 66);
        buttons.AddButton("Defaults", "DEFAULTS", ui.RestoreDefaults, Palette.Steel, Icons.Retry).InCell(0, 3, 216, 60);
        // The page is built once, while the popup is filled; a press only shows it.
        buttons
            .AddButton("Privacy", "PRIVACY", AddPrivacyPage(ui).Show, Palette.Steel, Icons.Lock)
            .InCell(1, 3, 216, 60);
        buttons.AddButton("RateUs", "RATE US", OpenRateUs, Palette.Orange, Icons.Star).InCell(2, 3, 216, 60);

        void OpenRateUs()
        {
            settings.RateUsClicked();
            screen.Hide();
            ui.rateUs.Prompted();
            ui.rateUsGameObject.Show();
        }
    }

    /// <returns>The space beside the row's name.</returns>
    static SceneObject AddRow(SceneObject panel, int index, string name)
    {
        // Rows start 69 apart, a height of 54 and a gap of 15, so row 3 lies 207 below row 0.
        var row = panel.AddArea(name).InRow(Theme.BelowTitle + 12 + index * (RowHeight + 15), RowHeight, margin: 36);
        row.AddHeading(name, 24, Palette.Mist, Anchor.Left).At(Anchor.Left, 0, 0, 240, RowHeight);
        return row.AddArea("Control").Inset(258, 0, 0, 0);
    }

    static Slider AddSensitivity(SceneObject row, string name, int max)
    {
        var slider = row.AddSlider(name, 1, max, 10).At(Anchor.Left, 0, 0, 282, 24);
        row.AddHeading("", 24, align: Anchor.Right)
            .At(Anchor.Right, 0, 0, 90, 30)
            .Owner.Add(new SensitivityPercentage { m_Slider = slider });
        return slider;
    }

    static SettingsManager.ToggleButton AddSwitch(SceneObject row, Action press)
    {
        var (lit, dark) = (Frames.Key(Palette.Blue), Frames.Well(Palette.Night));
        var target = row.AddTarget("FrameRate");
        // One button covers both halves, so a press on either one toggles the setting instead of
        // choosing the half that was hit.
        target.Add<Button>().Clicked += press;
        return new(AddHalf(0, "SHOW"), AddHalf(1, "HIDE"), lit, dark);

        Picture AddHalf(int index, string caption)
        {
            var half = target.AddFrame(caption, dark).InCell(index, 2, 195, 48, gap: 0);
            half.Owner.AddHeading(caption, 22).Inset(6, 3, 6, 9);
            return half;
        }
    }

    static void AddSignIn(SceneObject row)
    {
        // Made without an action, since the handler belongs to the GoogleSignIn below, which
        // itself needs this button's caption and lamp.
        var button = row.AddButton("SignIn", " ", null, Palette.Steel);
        var lamp = Theme.FaceOf(button).AddIcon(Icons.Blip).At(Anchor.Left, 15, 3, 21);
        var caption = Theme.CaptionOf(button).Inset(45, 6, 15, 12);
        var signIn = row.Add(
            new GoogleSignIn
            {
                m_text = caption,
                m_image = lamp,
                loggedIn = Palette.Green,
                loggedOut = Palette.Red,
            }
        );
        row.Add(new ShowHideEvents { Shown = signIn.start });
        button.Clicked += signIn.SignIn;
    }

    static SceneObject AddPrivacyPage(UIManager ui)
    {
        var screen = ui.Owner.AddNotice("PrivacyPage");
        var text = screen
            .AddPopup("PRIVACY", 760, 400, screen.Hide)
            .AddWell("Page")
            .Inset(24, Theme.BelowTitle, 24, 24);
        screen.Add(
            new UIPrivacyPolicy
            {
                settings = new StudioSettings(),
                label = text.AddLabel("", align: Anchor.Left).Inset(21),
            }
        );
        return screen;
    }
}
