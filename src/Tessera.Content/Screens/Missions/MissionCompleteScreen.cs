/*
 * Builds the banner of a won mission, hidden at first, and hands its parts to the scripts that
 * fill them. The three text lines, the weapon text and the prize picture go to the
 * UIInformationManager, while each star carries its own StarHandleScript.
 */
namespace Tessera.Content;

/// <summary>The banner of a won mission. It leaves the view clear, as there are cubes to collect before the result.</summary>
public static class MissionCompleteScreen
{
    public static void AddTo(UIManager ui, UIInformationManager texts)
    {
        var screen = ui.m_LevelCompleteCanvas = ui.Owner.AddScreen("LevelComplete", ScreenOrder.Hud + 1).Hidden();
        // Lets the pointer through to what lies beneath, as play goes on while the banner is up.
        screen.Require<Canvas>().CatchesPointer = false;
        var banner = screen
            .AddArea("Place")
            .At(Anchor.Top, 0, -84, 720, 228)
            .AddPlate("Banner", Palette.Ink.WithAlpha(0.75f));
        banner.Stamped(Sounds.Victory);
        banner.AddHeading("MISSION COMPLETE", 38, Palette.Gold, Anchor.Left).Inset(24, 12, 216, 168);
        // The stars stand 54 apart from the right edge, at -147, -93 and -39, and the index tells
        // each script which star it is.
        for (int index = 0; index < 3; index++)
            banner
                .AddIcon(null, "Star")
                .At(Anchor.TopRight, -147 + 54 * index, -12, 48)
                .Owner.Add(
                    new StarHandleScript
                    {
                        m_StarIndex = index,
                        m_GoldStar = Icons.Star,
                        m_GreyStar = Icons.StarEmpty,
                    }
                );

        texts.m_LevelCompleteEnemyText = AddLine(banner, 0, Icons.Soldier);
        texts.m_LevelCompletedInTimeText = AddLine(banner, 1, Icons.Clock);
        texts.m_LevelCompleteTimerText = AddLine(banner, 2, Icons.Flag);
        texts.m_LevelCompleteWeaponText = banner.AddLabel("", 20, Palette.Gold).InBottomRow(9, 30);
        texts.m_CongratsWeaponImage = banner
            .AddIcon(null, "Prize")
            .At(Anchor.BottomRight, -90, 54, 240, 90)
            .Owner.Add(new WeaponImageSwap { m_Colour = Prizes.Won, m_Grey = Prizes.NotWon });
    }

    /// <summary>
    /// Lines start 39 apart and are 36 high, so the three begin 72, 111 and 150 below the top of
    /// the banner with 3 between them.
    /// </summary>
    static Label AddLine(SceneObject banner, int index, Texture icon)
    {
        var line = banner.AddArea("Line").At(Anchor.TopLeft, 24, -72 - 39 * index, 290, 36);
        line.AddIcon(icon).At(Anchor.Left, 0, 0, 30);
        return line.AddLabel("", 22, align: Anchor.Left).Inset(42, 0, 0, 0);
    }
}
