/*
 * Builds the popup that offers the next mission, with its title, prize, three difficulty choices
 * and the menu and play buttons. AddTo only lays out the parts and gives them to a
 * UIDifficultySelection, stored in ui.difficultySelection; the texts and the prize picture start
 * empty. AddChoice makes each choice, pairing a framed picture with a toggle.
 */
namespace Tessera.Content;

/// <summary>The popup that offers the next mission without the level select.</summary>
public static class NextMissionScreen
{
    public static void AddTo(UIManager ui)
    {
        var screen = ui.Owner.AddModal("NextMission");
        var panel = screen.AddPopup("NEXT MISSION", 600, 528);
        var prize = panel.AddWell("Prize").InRow(150, 168);
        var choices = panel.AddArea("Difficulty").InRow(336, 66);
        ui.difficultySelection = screen.Add(
            new UIDifficultySelection
            {
                title = panel.AddHeading("", 34, Palette.Gold).InRow(Theme.BelowTitle, 42),
                content1 = panel.AddLabel("", 24).InRow(102, 36),
                imageWeapon = prize.AddIcon(null).InRow(12, 102),
                content2 = prize.AddLabel("").InRow(120, 36),
                difficultyButton =
                [
                    .. BriefingPanel.Difficulties.Select((name, index) => AddChoice(choices, name, index)),
                ],
                closeButton = panel
                    .AddPressButton<UIButton>("Menu", "MENU", Palette.Steel, Icons.Home)
                    .InCell(0, 2, 270, 72, y: -198),
                playButton = panel
                    .AddPressButton<UIButton>("Play", "PLAY", icon: Icons.Play)
                    .InCell(1, 2, 270, 72, y: -198),
                weaponReward = Prizes.Reward,
            }
        );
    }

    static UIDifficultyButton AddChoice(SceneObject row, string name, int index)
    {
        var frame = row.AddFrame(name, Frames.Plate).InCell(index, 3, 176, 66);
        frame.CatchesPointer = true;
        frame.Owner.AddHeading(name, 24).Inset(9, 6, 9, 12);
        var button = frame.Owner.Add(
            new UIDifficultyButton
            {
                image = frame,
                toggle = frame.Owner.Add(new Toggle { Interactable = false }),
                selected = Frames.Key(Palette.Orange),
                unselected = Frames.Well(Palette.Night),
            }
        );
        // Joined after construction because the handler calls the button that owns the toggle.
        button.toggle.Changed += _ => button.ToggleValueChange();
        return button;
    }
}
