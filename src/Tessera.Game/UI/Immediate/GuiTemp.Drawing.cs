/*
 * Draws the screen chosen by level, anew on each GUI pass, in units taken from the window's size.
 * OnGui refreshes the units if the window has changed, draws the back button and stops there while
 * the starting offer stands. Otherwise it draws the two bottom buttons, shows or hides the level
 * list and calls the draw method for the level. A button both draws itself and reports its press,
 * so input is handled on the same path as drawing.
 */
namespace Tessera.Game;

public sealed partial class GuiTemp
{
    /// <summary>The distance between two lines, in <see cref="pos_y"/>.</summary>
    const float ScoreLeading = 0.35f;
    const float CreditsLeading = 0.5f;

    // The layout units are those of the screen when the component was made, and of the window again whenever it
    // has been resized since.
    public float marg_x;
    public float marg_y;
    public float pos_x;
    public float pos_y;
    public int width_x = -1;
    public int height_y = -1;

    /// <summary>
    /// Serves as Next on the score screen and Retry on the game-over screen. Its lower edge lies
    /// 0.9 * pos_x above the margin, so it overlaps the bottom-left button by a tenth of pos_x.
    /// </summary>
    Rect OnwardButton => WideButton(2 * marg_x + pos_x, rise: 1.9f);

    public GuiTemp() => TakeLayoutUnits();

    /// <summary>
    /// A screen of 1000 by 800 gives marg_x = 10, marg_y = 10, pos_x = 100 and pos_y = 100.
    /// </summary>
    void TakeLayoutUnits()
    {
        (width_x, height_y) = (Screen.Width, Screen.Height);
        (marg_x, marg_y, pos_x, pos_y) = (width_x / 100f, height_y / 80f, width_x / 10f, height_y * 0.125f);
    }

    protected override void OnGui()
    {
        if ((width_x, height_y) != (Screen.Width, Screen.Height))
            TakeLayoutUnits();
        Gui.Depth = 2;
        Gui.BackgroundColour = Colour.Clear;
        // Letters grow with the width and lines with the height, so in a wide window the lines set the limit.
        float leading = (level == Level.Score ? ScoreLeading : CreditsLeading) * pos_y;
        // For credits at 1000 by 800 the limits are 1000 / 30 = 33 and 0.95 * 50 = 47, so the
        // width decides; at 3000 by 800 they are 100 and 47, so the lines decide.
        GameStyle.FontSize = Math.Min(Screen.Width / 30, (int)(0.95f * leading));

        // With canExit false a press does nothing on the Menu screen.
        if (Gui.Button(new Rect(pos_x, marg_y, 8 * pos_x, 2 * pos_x), imgs[Images.Back]))
            OnBackButtonPressed(canExit: false);
        if (startingOffer)
        {
            // While OfferStartPowerUp returns false the flag stays set, and the next pass comes
            // here again without drawing what follows.
            Gui.BackgroundColour = Colour.White;
            startingOffer = !PowerUp.OfferStartPowerUp();
            return;
        }
        if (Gui.Button(WideButton(2 * marg_x + pos_x, rise: 1), imgs[Images.BottomLeft]))
            Play(ButtonClicked);
        if (Gui.Button(WideButton(width_x - marg_x - 4 * pos_x, rise: 1), imgs[Images.BottomRight]))
            Play(ButtonClicked);

        // Called on the other screens too, where it hides the level list.
        ShowLevels(level == Level.LevelSelect);
        switch (level)
        {
            case Level.Score:
                DrawScore();
                break;
            case Level.Credits:
                DrawCredits();
                break;
            case Level.Settings:
                DrawSettings();
                break;
            case Level.GameOver:
                DrawGameOver();
                break;
        }
    }

    /// <summary>
    /// The rise is the height of the top edge above the bottom margin, in units of pos_x; the
    /// button itself is one unit high.
    /// </summary>
    Rect WideButton(float x, float rise) => new(x, height_y - marg_y - rise * pos_x, 3 * pos_x, pos_x);

    void DrawScore()
    {
        Gui.Label(new Rect(2 * pos_x, 2.7f * pos_y, 6 * pos_x, 1.5f * pos_x), imgs[Images.Score]);
        GameStyle.TextColour = Colour.White;
        ScoreLine(4.2f, $"You Killed {Prefs.GetInt(ProgressKeys.Killed)} Enemies");
        // A missing TimeManager counts as a timer that was not beaten.
        if (TimeManager.Instance is not { } times || !times.CompletedInTime())
            ScoreLine(5.1f, "but you failed to beat the timer for this level");
        else if (m_ClockAlreadyBeaten)
            ScoreLine(4.55f, "And you beat the level's timer!");
        else
        {
            // Repeated on each pass, which only stores the same value again. m_ClockAlreadyBeaten
            // is not changed here, so these lines stay up for the whole visit, and the shorter
            // message waits for a later one.
            AwardWeapon();
            ScoreLine(4.55f, "And you beat the level's timer");
            ScoreLine(4.9f, $"for the permanent weapon {times.unlockableWeapon[times.m_LevelIndex]}!");
        }
        if (Gui.Button(OnwardButton, imgs[Images.Next]))
            LoadNextMission();
    }

    void ScoreLine(float row, string text) =>
        Gui.Label(new Rect(2.3f * pos_x, row * pos_y, 6 * pos_x, pos_x), text, GameStyle);

    void DrawCredits()
    {
        GameStyle.WordWrap = false;
        Credit(3.25f, "Project Manager     -   " + ProjectLeader);
        Credit(3.75f, "Designer     -   " + Designer);
        Credit(4.25f, "Programmer    -   " + Programmer);
        if (creditAdShowed)
            return;
        // This method runs on each pass, so the flag is what keeps the ad to a single request.
        creditAdShowed = true;
        IronSourceAds.instance?.ShowRewardAd();
    }

    void Credit(float row, string text) =>
        Gui.Label(new Rect(0.5f * pos_x, row * pos_y, 3.5f * pos_x, 1.3f * pos_y), text, GameStyle);

    void DrawSettings()
    {
        Gui.BackgroundColour = Colour.White;
        // A changed copy, which leaves the skin's shared button style alone.
        var style = Gui.Skin.Button with { FontSize = GameStyle.FontSize };
        if (Gui.Button(new Rect(3.2f * pos_x, 4.25f * pos_y, 3.5f * pos_x, 1.3f * pos_y), "Back To Menu", style))
            SceneManagement.Load(SceneNames.Menu);
    }

    void DrawGameOver()
    {
        Gui.Label(new Rect(2 * pos_x, 2.7f * pos_y, 6 * pos_x, 2 * pos_x), imgs[Images.GameOver]);
        if (Gui.Button(OnwardButton, imgs[Images.Retry]))
            SceneManagement.Load(Prefs.GetInt(ProgressKeys.CurrentLevel));
    }
}
