/*
 * Builds a hidden-until-needed modal on the UI manager's object and hands its parts to two
 * components. SaveLifeScript and UISaveMe are added first, because the buttons and the show event
 * take their methods as handlers; their fields are filled as the widgets come into being. AddOffer
 * draws the upper part of the panel and leaves the space below it to the caller.
 */
namespace Tessera.Content;

/// <summary>The offer of a continue after a lethal hit.</summary>
public static class SaveMeScreen
{
    public static void AddTo(UIManager ui)
    {
        var screen = ui.Owner.AddModal("SaveMe");
        var road = ui.m_SaveLifeButton = screen.Add<SaveLifeScript>();
        var popup = ui.saveMe = screen.Add<UISaveMe>();
        screen.Add(new ShowHideEvents { Shown = popup.InternetAvailable });

        var panel = AddOffer(screen, 440);
        var accept = panel
            .AddButton("Continue", "CONTINUE", road.SaveLife, icon: Icons.Video)
            .WithKey(Key.Enter, Key.PadY)
            .InRow(232, 72);
        (road.saveText, road.adImage) = (Theme.CaptionOf(accept), Theme.IconOf(accept));
        popup.saveButtonGameObject = accept.Owner;
        // This well takes the same row as the continue button, top 232 and height 72, so one can
        // stand in for the other; both are handed to the popup, and the well starts hidden.
        popup.noInternetGameObject = panel.AddWell("Offline").InRow(232, 72).Hidden();
        popup.noInternetGameObject.AddStat(Icons.NoSignal, "NO CONNECTION");

        panel.AddButton("GiveUp", "GIVE UP", road.DontSave, Palette.Steel).InRow(316, 54, margin: 150);
        var countdown = panel.AddArea("Countdown").At(Anchor.Bottom, 0, 18, 300, 36);
        countdown.AddIcon(Icons.Clock).At(Anchor.Left, 0, 0, 33);
        popup.selfDestructLabel = countdown.AddLabel("", 22, Palette.Gold, Anchor.Left).Inset(45, 0, 0, 0);
    }

    /// <summary>The panel that both death popups share, which pictures the bargain: a video, for health and a shield.</summary>
    public static SceneObject AddOffer(SceneObject screen, float height)
    {
        // The screen must already carry a Picture, which is tinted here as the backdrop. The fixed
        // rows end at 174 + 36 = 210, so a caller's own rows must start below that.
        screen.Require<Picture>().Colour = Colour.Hex(0x3A0A12, 0.68f);
        var panel = screen.AddPopup("YOU ARE DOWN", 560, height, ribbon: Palette.Red);
        var bargain = panel.AddWell("Bargain").InRow(Theme.BelowTitle, 114);
        bargain.AddIcon(Icons.Video).At(Anchor.Centre, -160, 0, 84);
        bargain.AddIcon(Icons.ArrowRight).At(Anchor.Centre, -58, 0, 39).Colour = Palette.Gold;
        bargain.AddIcon(Icons.Heart).At(Anchor.Centre, 48, 0, 78);
        bargain.AddIcon(Icons.Plus).At(Anchor.Centre, 112, 0, 22);
        bargain.AddIcon(Icons.Shield).At(Anchor.Centre, 176, 0, 84);
        panel.AddLabel("Watch a video to fight on with full health.", colour: Palette.Mist).InRow(174, 36);
        return panel;
    }
}
