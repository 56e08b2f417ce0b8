/*
 * Builds the rate-us popup as two areas in one panel: a question with a row of stars and, hidden
 * at first, an answer with a face and a message. Presses go to a RateUsManager, which holds both
 * areas, the star objects and the pictures and texts to swap. AddTo stores the screen and the
 * manager on the UIManager, where the settings popup finds them.
 */
namespace Tessera.Content;

/// <summary>The rate-us popup: five stars, then a face that answers them.</summary>
public static class RateUsScreen
{
    const int Stars = 5;

    public static void AddTo(UIManager ui, SceneObject settings)
    {
        var screen = ui.rateUsGameObject = ui.Owner.AddModal("RateUs", ScreenOrder.Notice);
        var panel = screen.AddPopup("RATE US", 620, 372, () => ui.rateUs.Close(), Palette.Orange);

        var question = panel.AddArea("Question");
        question.AddHeading("How do you like Tessera?", 26).InRow(66, 40);
        var row = question.AddWell("Stars").InRow(120, 126);
        // The manager takes the finished stars, so they are built before it. Their handlers, like
        // those of the buttons, read ui.rateUs only when pressed, after it has been set below.
        var stars = Enumerable.Range(0, Stars).Select(index => AddStar(row, index, ui)).ToArray();
        question
            .AddButton("DontAsk", "DON'T ASK", () => ui.rateUs.DontAskAgain(), Palette.Steel)
            .InCell(0, 2, 280, 66, y: -126);
        question.AddButton("Later", "LATER", () => ui.rateUs.Close(), Palette.Blue).InCell(1, 2, 280, 66, y: -126);

        var answer = panel.AddArea("Answer").Hidden();
        answer.AddButton("Confirm", "OK", () => ui.rateUs.ConfirmEmail()).At(Anchor.Bottom, 0, 27, 240, 66);
        ui.rateUs = screen.Add(
            new RateUsManager
            {
                panelA = question,
                panleB = answer,
                settingsGameObject = settings,
                m_Face = answer.AddIcon(null, "Face").At(Anchor.TopLeft, 42, -90, 140),
                message = answer.AddLabel("", 24, align: Anchor.Left).Inset(210, 66, 30, 108),
                m_GreyStar = Icons.StarEmpty,
                m_GoldStar = Icons.Star,
                m_Faces = [Icons.Face(0), Icons.Face(1), Icons.Face(-1)],
                m_Stars = stars,
                messageText =
                [
                    "Ouch. We are sorry that it let you down.",
                    "Thank you. We will work for those other stars.",
                    "Glad that you like it!",
                    "Five stars! You have made our day.",
                    "Thank you for playing.",
                ],
            }
        );
    }

    static SceneObject AddStar(SceneObject row, int index, UIManager ui)
    {
        var star = row.AddIcon(Icons.StarEmpty, $"Star{index + 1}").InCell(index, Stars, 90, 90, gap: 18);
        star.CatchesPointer = true;
        star.Owner.Add(new ButtonLook(star, Sounds.Button));
        // The index counts from zero while the object names count from one: Star1 calls
        // SetStars(0) and Star5 calls SetStars(4).
        star.Owner.Add<Button>().Clicked += () => ui.rateUs.SetStars(index);
        return star.Owner;
    }
}
