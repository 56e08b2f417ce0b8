/*
 * Builds the pause popup and the PauseManager that runs it. The left side shows the time, the
 * enemies, the prize and the power-ups; the right side holds three weapon slots with arrows to
 * turn them. Parts are made first and passed to the manager, then the buttons that call its
 * methods are added. The screen is stored in ui.pausePanel, which the settings popup reads while
 * it is being filled, so AddTo has to run before that.
 */
namespace Tessera.Content;

/// <summary>The pause screen: the mission's state and prize on the left, the weapon carousel on the right.</summary>
public static class PauseScreen
{
    public static void AddTo(UIManager ui, SceneObject settings)
    {
        var screen = ui.pausePanel = ui.Owner.AddModal("Pause", ScreenOrder.Pause);
        var panel = screen.AddPopup("PAUSED", 1008, 504);
        var mission = panel.AddArea("Mission").Inset(24, 60, 588, 114);
        var prize = mission.AddWell("Prize").InRow(66, 198, 0);
        prize.AddIcon(Icons.Clock).At(Anchor.BottomLeft, 15, 27, 36);
        AddPowerUps(mission.AddArea("PowerUps").InRow(276, 54, 0));

        var carousel = panel.AddWell("Weapons").Inset(438, 60, 24, 114);
        carousel.AddHeading("Weapon in hand", 20, Palette.Mist).InRow(15, 30);
        // Has no action yet, because the manager that opens the link takes this button's caption
        // and icon and so is made later.
        var other = panel
            .AddButton("OtherGame", " ", null, Palette.Navy, Icons.Gift)
            .At(Anchor.Bottom, 0, -72, 420, 60);

        var pause = screen.Add(
            new PauseManager
            {
                m_TimeText = mission.AddWell("Clock").At(Anchor.TopLeft, 0, 0, 228, 54).AddStat(Icons.Clock, ""),
                m_EnemyText = mission.AddWell("Enemies").At(Anchor.TopRight, 0, 0, 156, 54).AddStat(Icons.Soldier, ""),
                m_MissionRewardImage = prize.AddIcon(null).InRow(15, 102),
                m_MissionText = prize.AddLabel("", 22, align: Anchor.Left).Inset(63, 120, 12, 12),
                rewardContent = prize,
                weaponReward = Prizes.Reward,
                moreGamesContent = other.Owner,
                m_OtherGameNameField = Theme.CaptionOf(other),
                m_OtherGameSpriteField = Theme.IconOf(other),
                m_OtherGames =
                    App.Settings.StoreLink.Length == 0
                        ? []
                        : [new("Our next game", App.Settings.StoreLink, Icons.Gift)],
                LeftWeapon = AddSlot(carousel, -198, 126, 18),
                MidWeapon = AddSlot(carousel, 0, 246, 28),
                RightWeapon = AddSlot(carousel, 198, 126, 18),
                m_WeaponName = carousel.AddHeading("", 30, Palette.Gold).At(Anchor.Bottom, 0, 24, 330, 48),
            }
        );
        other.Clicked += pause.OpenOtherGameLink;
        carousel
            .AddIconButton("PreviousWeapon", Icons.ArrowLeft, pause.LeftWeaponButton)
            .At(Anchor.BottomLeft, 18, 18, 78, 60);
        carousel
            .AddIconButton("NextWeapon", Icons.ArrowRight, pause.RightWeaponButton)
            .At(Anchor.BottomRight, -18, 18, 78, 60);

        var buttons = panel.AddArea("Buttons").InRow(408, 72);
        buttons.AddButton("Leave", "MENU", pause.ReturnToMenu, Palette.Red, Icons.Home).InCell(0, 4, 231, 69);
        buttons.AddButton("Restart", "RESTART", pause.RestartLevel, Palette.Steel, Icons.Retry).InCell(1, 4, 231, 69);
        buttons.AddButton("Settings", "SETTINGS", OpenSettings, Palette.Steel, Icons.Gear).InCell(2, 4, 231, 69);
        buttons.AddButton("Resume", "RESUME", pause.ClosePauseCanvas, icon: Icons.Play).InCell(3, 4, 231, 69);

        void OpenSettings()
        {
            // The pause screen gives way to the settings, whose manager holds this same screen as
            // MyPauseCanvas.
            screen.Hide();
            settings.Show();
        }
    }

    /// <summary>
    /// The height is three quarters of the width, and the room for the name follows the text size.
    /// The middle slot, 246 wide with text of 28, is 184.5 high; its name reaches from 9 to 43
    /// above the bottom and the icon starts at 46. Only the slot at x = 0 gets a visible plate.
    /// </summary>
    static WeaponSelectionObj AddSlot(SceneObject carousel, float x, float width, float textSize)
    {
        var slot = carousel
            .AddPlate("Slot", x == 0 ? Palette.Navy : Colour.Clear)
            .At(Anchor.Centre, x, 18, width, width * 0.75f);
        return new WeaponSelectionObj(
            slot.AddIcon(null).Inset(9, 9, 9, textSize + 18),
            slot.AddHeading("", textSize).At(Anchor.Bottom, 0, 9, width, textSize + 6)
        );
    }

    /// <summary>
    /// Makes one well for each entry of PowerUpScreen.Looks, in that order, so a new kind appears
    /// here by itself. The row is 396 wide: four wells of 90 fit, while five would need 450.
    /// </summary>
    static void AddPowerUps(SceneObject row)
    {
        foreach (var (index, (kind, look)) in PowerUpScreen.Looks.Index())
            row.AddWell($"{kind}")
                .InCell(index, PowerUpScreen.Looks.Count, 90, 54)
                .AddIcon(null)
                .Inset(9)
                .Owner.Add(
                    new PowerUpSwapScript
                    {
                        m_Type = kind,
                        m_Colour = look.Icon,
                        m_Grey = look.Icon.Dimmed(),
                    }
                );
    }
}
