/*
 * Builds the notice, stores it in ui.noInternetPopUp and ties its hiding to the save-me countdown.
 */
namespace Tessera.Content;

/// <summary>Says that a video cannot be fetched. The save-me countdown, held meanwhile, goes on when it closes.</summary>
public static class NoConnectionScreen
{
    public static void AddTo(UIManager ui)
    {
        var screen = ui.noInternetPopUp = ui.Owner.AddModal("NoConnection", ScreenOrder.Notice);
        var close = screen.Add<BackButtonPopUpHelper>().ClosePopUp;
        // Hangs on hiding rather than on the OK button, so other ways of closing resume the
        // countdown too. ui.saveMe is read only then, so it may be set after this call.
        screen.Add(new ShowHideEvents { Hidden = () => ResumeCountdown(ui.saveMe) });

        var panel = screen.AddPopup("NO CONNECTION", 580, 320, ribbon: Palette.Orange);
        panel.AddIcon(Icons.NoSignal).InRow(Theme.BelowTitle, 80);
        panel.AddLabel("The video cannot be fetched. Check your connection and try again.").InRow(144, 64);
        panel.AddButton("Ok", "OK", close).At(Anchor.Bottom, 0, Theme.Margin, 220, Theme.ButtonHeight);
    }

    static void ResumeCountdown(UISaveMe saveMe)
    {
        saveMe.PauseCounter(false);
        saveMe.InternetAvailable();
    }
}
