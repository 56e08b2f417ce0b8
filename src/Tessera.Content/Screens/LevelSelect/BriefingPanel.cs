/*
 * Builds the mission sheet and the animation that brings it in, and exposes the parts that the
 * level screen drives. The constructor makes the widgets without a manager; Connect then supplies
 * one and attaches the handlers, so the buttons that need it do nothing or do not exist before
 * that. The difficulty names, the stars, the choices list and the handlers in Connect all rely on
 * one order, from easy to hard.
 */
namespace Tessera.Content;

/// <summary>The briefing that slides in beside the chosen island.</summary>
public sealed class BriefingPanel
{
    const float Width = 468;
    /// <summary>
    /// Names both the panel object and the target of the slide clip, so the clip finds the panel.
    /// </summary>
    const string Sheet = "Briefing";

    public static readonly string[] Difficulties = ["EASY", "MEDIUM", "HARD"];

    readonly SceneObject panel;
    readonly Button play;
    /// <summary>
    /// Filled by AddChoice while the constructor makes the difficulty buttons, in the order of
    /// Difficulties; Connect reads it by index.
    /// </summary>
    readonly List<Button> choices = [];

    public BriefingPanel(SceneObject screen)
    {
        var place = screen.AddArea("BriefingPlace").At(Anchor.Centre, 366, -36, Width, 594);
        panel = place.AddPanel(Sheet).Hidden();
        // The animator sits on the outer place, which is not hidden, while the clip shows and
        // moves the panel inside it.
        Animator = place.Add(new Animator(SlideGraph()));

        var enemies = panel.AddWell("Goal").InRow(90, 60);
        enemies.AddIcon(Icons.Soldier).At(Anchor.Left, 15, 0, 39);
        var prize = panel.AddWell("Prize").InRow(162, 210);
        prize.AddIcon(Icons.Clock).At(Anchor.BottomLeft, 15, 30, 39);
        // The lock and its note occupy the same space as the difficulty row and the play button,
        // which are added later and cover them. They come into view when LevelInfoManager, which
        // is given both, hides those two.
        panel.AddIcon(Icons.Lock).InRow(402, 66);
        panel.AddLabel("Win the mission before it to open this one.", 20, Palette.Mist).InRow(492, 66, 48);

        var row = panel.AddFill("Difficulty", Palette.Navy).InRow(381, 114, 9).Owner;
        // The collection is built at once, so choices holds its three buttons by the end of this
        // line.
        DifficultyButtons = [.. Difficulties.Select((name, index) => AddChoice(row, name, index))];
        play = panel.AddButton("Start", "PLAY", null, icon: Icons.Play).InRow(492, 78);
        Theme.CaptionOf(play).FontSize = 38;

        Info = panel.Add(
            new LevelInfoManager
            {
                levelNameTxt = panel.AddHeading("", 30, Palette.Gold).InRow(24, 54, 87),
                missionDescriptionTxt = enemies.AddLabel("", 26, align: Anchor.Left).Inset(69, 0, 12, 0),
                permanentWeaponImg = prize.AddIcon(null).InRow(15, 108),
                permanentWeaponTxt = prize.AddLabel("", 22, align: Anchor.Left).Inset(69, 126, 12, 12),
                playerWeaponSettings = Prizes.Settings,
                levelsNameList = [.. MissionTable.All.Select(mission => mission.Name)],
                lockedWeaponsSprites = Prizes.NotWon,
                unlockedWeaponsSprites = Prizes.Won,
                difficulty = row,
                nextBtn = play.Owner,
            }
        );
    }

    public LevelInfoManager Info { get; }
    public Animator Animator { get; }
    public SceneObject[] DifficultyButtons { get; }

    /// <summary>
    /// Call this once: a second call would attach the handlers again, so that one press acts twice,
    /// and add another set of arrows.
    /// </summary>
    public void Connect(NewLevelSelectManager manager)
    {
        Info.newLevelSelectManager = manager;
        play.Clicked += manager.StartLevel;
        choices[0].Clicked += manager.SelectEasyMode;
        choices[1].Clicked += manager.SelectMediumMode;
        choices[2].Clicked += manager.SelectHardMode;
        panel.AddIconButton("PreviousMission", Icons.ArrowLeft, manager.PreviousLevel).At(Anchor.TopLeft, 24, -24, 54);
        panel.AddIconButton("NextMission", Icons.ArrowRight, manager.NextLevel).At(Anchor.TopRight, -24, -24, 54);
        // Sits 756 to the left of the sheet but is still its child, so it moves and hides together
        // with it.
        panel
            .AddButton("Overview", "ALL MISSIONS", manager.CloseInfoCanvas, Palette.Steel, Icons.ArrowLeft)
            .At(Anchor.BottomLeft, -756, 0, 270, 57);
    }

    static StateGraph SlideGraph()
    {
        var graph = new StateGraph();
        var hidden = graph.State("Hidden");
        // The sheet is made visible at the start of the clip and rises from 720 below its place in
        // 0.35 seconds.
        var shown = graph.State(
            new ClipBuilder("Shown", 0.35f).Show(Sheet, (0, 1)).Move(Sheet, (0, 0, -720, 0), (1, 0, 0, 0))
        );
        // The transitions start from any state, so a trigger works whichever state is current. Two
        // triggers lead to Hidden.
        graph.AnyTo(shown).On(NewLevelSelectManager.ShowInfo);
        graph.AnyTo(hidden).On(NewLevelSelectManager.HideInfo);
        graph.AnyTo(hidden).On(NewLevelSelectManager.FinishInfo);
        return graph;
    }

    /// <returns>The frame around the button, which the screen colours and enlarges when it is chosen.</returns>
    SceneObject AddChoice(SceneObject row, string name, int index)
    {
        var frame = row.AddPlate(name + "Frame", Colour.Clear)
            .InCell(index, Difficulties.Length, 120, 72, gap: 21, y: 3);
        // The inset of 3 leaves a thin edge of the frame in view around the button; the frame is
        // clear until it is coloured.
        var button = frame.AddButton(name, name, null, Palette.Steel).Inset(3);
        Theme.CaptionOf(button).Inset(6, 6, 6, 33).FontSize = 19;
        // Draws one star more than the index: EASY has 1, HARD has 3. The count also sets the
        // number of cells, which spreads the stars evenly over the button.
        for (int star = 0; star <= index; star++)
            Theme.FaceOf(button).AddIcon(Icons.Star).InCell(star, index + 1, 22, 22, gap: 0, y: -9);
        choices.Add(button);
        return frame;
    }
}
