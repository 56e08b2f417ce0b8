/*
 * Builds the daily reward popup: seven day cards, a stage where a gift box gives way to the prize,
 * and the button that opens it. DailyRewardManager receives the cards, the labels and the frame
 * for each state of a day, while BoxGraph animates the stage. A click on OPEN sets off the box,
 * the sparkles and the sound together, and hiding the screen leads to the manager's ClosePopUp.
 */
namespace Tessera.Content;

/// <summary>The week of daily rewards, and the gift box that holds today's.</summary>
public static class DailyRewardScreen
{
    const float SecondsOpen = 2;

    public static void AddTo(SceneObject owner, SceneObject lobby, Label wallet)
    {
        var screen = owner.AddNotice("DailyReward", ScreenOrder.Popup);
        var panel = screen.AddPopup("DAILY REWARD", 960, 510, ribbon: Palette.Orange);
        var week = panel.AddArea("Week").InRow(Theme.BelowTitle, 150);
        // Index 0 is day 1. The manager gets cards, names and amounts as three arrays in this same
        // order.
        var days = Enumerable.Range(0, DailyRewardManager.Week).Select(day => AddDay(week, day)).ToArray();

        var stage = panel.AddArea("Stage").InRow(218, 186);
        // Shares the centre of the stage with the box and stays hidden until the Open clip swaps
        // them. That clip finds both by name, so "Prize" and "Box" must not change on one side
        // only.
        var prize = stage.AddArea("Prize").At(Anchor.Centre, 0, 0, 420, 90).Hidden();
        var amount = prize.AddStat(Icons.Cube, "", 54, Palette.Cyan);
        stage.AddIcon(Icons.Gift, "Box").At(Anchor.Centre, 0, 0, 156);
        var box = stage.Add(new Animator(BoxGraph()));

        var manager = owner.Add(
            new DailyRewardManager
            {
                day1Reward = 50,
                day2Reward = 75,
                day3Reward = 100,
                day4Reward = 150,
                day5Reward = 200,
                day6Reward = 300,
                day7Reward = 500,
                ui = lobby,
                dailyRewardPopUp = screen,
                rewardText = amount,
                earnedCubesText = wallet,
                days = [.. days.Select(day => day.Card)],
                dayText = [.. days.Select(day => day.Name)],
                dayAmountText = [.. days.Select(day => day.Amount)],
                dailyPrevious = Frames.Well(Palette.Green.Shaded(0.45f)),
                dailyCurrent = Frames.Panel(Palette.Orange),
                dailyNext = Frames.Panel(Palette.Steel),
                dailyUpcoming = Frames.Well(Palette.Night),
            }
        );
        screen.Add(new ShowHideEvents { Hidden = manager.ClosePopUp });

        var opener = owner.Add(new PlayAnimation { timeToClose = SecondsOpen });
        var sparkles = screen
            .AddVolley(Flourishes.Sparkles, (0.4f, new(0, -68, 0)), (0.7f, new(-270, -60, 0)), (0.9f, new(270, -60, 0)))
            .Hidden();
        var lid = stage.Add<BoxOpen>();
        var open = panel
            .AddButton("OpenGift", "OPEN", null, icon: Icons.Gift)
            .At(Anchor.Bottom, 0, Theme.Margin, 288, 72);
        open.Clicked += () =>
        {
            // Disabled before anything else, so a second click cannot start the opening again.
            open.Interactable = false;
            lid.OnMouseDown(box);
            opener.EnableBox(box);
            sparkles.Show();
            Sound.Play(Sounds.Reward);
        };
    }

    static (Picture Card, Label Name, Label Amount) AddDay(SceneObject week, int index)
    {
        var card = week.AddFrame($"Day{index + 1}", Frames.Plate)
            .InCell(index, DailyRewardManager.Week, 123, 150, gap: 8);
        // Later days show a larger cube, from 40 on the first day to 40 + 3 * 6 = 58 on the
        // seventh.
        card.Owner.AddIcon(Icons.Cube).At(Anchor.Centre, 0, 0, 40 + 3 * index);
        return (card, card.Owner.AddLabel("", 20).InRow(12, 28, 8), card.Owner.AddHeading("", 26).InRow(108, 30, 8));
    }

    /// <summary>
    /// The box runs one way, from waiting through shaking to open. No transition leads back, so a
    /// box once opened stays open in this graph.
    /// </summary>
    static StateGraph BoxGraph()
    {
        var graph = new StateGraph();
        var waiting = graph.State(new ClipBuilder("Wait", 1.2f, WrapMode.Loop).Swing("Box", new Vector3(0, 0, 6)));
        var shaking = graph.State(
            new ClipBuilder("Shake", 0.4f)
                .Swing("Box", new Vector3(0, 0, 14), cycles: 3)
                .Scale("Box", (0, 1), (1, 1.25f))
        );
        // The box vanishes and the prize appears at the first instant. The prize grows from
        // nothing to 1.25 at 0.6 of the clip, then settles at its normal size.
        var open = graph.State(
            new ClipBuilder("Open", 0.35f)
                .Show("Box", (0, 0))
                .Show("Prize", (0, 1))
                .Scale("Prize", (0, 0), (0.6f, 1.25f), (1, 1))
        );
        waiting.To(shaking).When(PlayAnimation.GiftOpen);
        shaking.To(open).When(PlayAnimation.BoxOpen).After();
        return graph;
    }
}
