/*
 * Builds the four numbered cards of the tutorial and the popup that closes it. Look, Move, Grab
 * and Shoot each get a holder and an empty picture well from AddCard, then fill the well with a
 * sketch or with icons that are ticked off. The first two return a fader over the card's contents,
 * the last two the holder, and showing them is left to the caller. Input.TouchMode is read once,
 * while a card is built, whereas a DeviceSwitch holds both that wording and the pad's.
 */
namespace Tessera.Content;

/// <summary>The tutorial's cards, one to a stage, worded for the controls in use. Each starts hidden.</summary>
public static class TutorialHints
{
    /// <summary>
    /// Only the total printed in a card's corner, as in "2/4". Each method passes its own stage
    /// number, so a new card needs both changed.
    /// </summary>
    const int Stages = 4;
    const float Width = 690;
    const float Height = 126;
    const float ClosingSeconds = 3.5f;

    public static TextOrImageFader Look(SceneObject canvas)
    {
        var (card, picture) = AddCard(
            canvas,
            1,
            "LOOK AROUND",
            "Move the mouse to look around.",
            "Push the right stick to look around.",
            "Drag across the screen to look around."
        );
        // The icon sways through an animator on its own object, because the clip moves
        // ClipBuilder.Self.
        var hand = picture.AddIcon(Input.TouchMode ? Icons.Hand : Icons.Mouse).At(Anchor.Centre, 0, 0, 66);
        var graph = new StateGraph();
        graph.State(new ClipBuilder("Wave", 1.6f, WrapMode.Loop).Bob(ClipBuilder.Self, new Vector3(24, 0, 0)));
        hand.Owner.Add(new Animator(graph));
        AddStick(picture, hand.Owner, "R");
        return Fading(card);
    }

    public static TextOrImageFader Move(SceneObject canvas)
    {
        // The order matters: the sentence below picks the keys by index, and the sketch draws
        // index 0 above the other three.
        string[] keys =
        [
            KeyOf(InputNames.Forward),
            KeyOf(InputNames.Left),
            KeyOf(InputNames.Back),
            KeyOf(InputNames.Right),
        ];
        var (card, picture) = AddCard(
            canvas,
            2,
            "WALK",
            $"Hold {keys[0]} to walk through the gate. {keys[1]}, {keys[2]} and {keys[3]} go left, back and right; {KeyOf(InputNames.Jump)} jumps.",
            "Push the left stick to walk through the gate; A jumps.",
            "Push the red stick, bottom left, to walk through the gate."
        );
        // An area of its own, so that AddStick can swap the whole sketch as one object, be it a
        // single arrow or four keys.
        var sketch = picture.AddArea("Sketch");
        // Index 0 goes to (0, 20). Indexes 1, 2 and 3 go to x = -40, 0 and 40 at y = -20, as the
        // keys lie on a keyboard.
        if (Input.TouchMode)
            sketch.AddIcon(Icons.ArrowUp).At(Anchor.Centre, 0, 0, 60).Owner.Breathing(1.1f);
        else
            foreach (var (index, key) in keys.Index())
                sketch.AddKeyCap(key).At(Anchor.Centre, index == 0 ? 0 : (index - 2) * 40, index == 0 ? 20 : -20, 38);
        AddStick(picture, sketch, "L");
        return Fading(card);
    }

    public static SceneObject Grab(SceneObject canvas, SceneObject gun)
    {
        // The sentence names no control, so it serves for keys, pad and touch alike.
        const string Text = "Follow the yellow arrow, and walk into the pistol to pick it up.";
        var (card, picture) = AddCard(canvas, 3, "GRAB THE GUN", Text, Text, Text);
        picture.AddIcon(WeaponArt.Of(WeaponID.M1911).Icon).Inset(6);
        var done = AddTick(picture, 66);
        // Hiding the gun is what counts as picking it up. The gun is not part of the card and may
        // be hidden after the tick is gone, hence the check.
        gun.Add(new ShowHideEvents { Hidden = () => done.IfAlive()?.Show() });
        return card;
    }

    public static SceneObject Shoot(SceneObject canvas, Stats[] targets)
    {
        var (card, picture) = AddCard(
            canvas,
            4,
            "SHOOT THEM ALL",
            $"Left-click to fire at the red soldiers. Hold the right button to aim; {KeyOf(InputNames.Reload)} reloads.",
            "Pull the right trigger to fire at the red soldiers. The left trigger aims; X reloads.",
            "Put the crosshair on a red soldier and tap the red button. AIM looks down the sights."
        );
        foreach (var (index, target) in targets.Index())
        {
            // Two faces to a row: index 3 gives row 1, column 1, so x = 26 and y = -22. Four
            // targets fill the well; a fifth would sit at y = -66, past the well's lower edge at
            // -51.
            var (row, column) = Math.DivRem(index, 2);
            var face = picture.AddIcon(Icons.Soldier).At(Anchor.Centre, column * 52 - 26, 22 - row * 44, 40);
            // Show is bound to the tick made in this pass, so each target ticks off its own face
            // when its health runs out.
            target.onNoMoreHealth += AddTick(face.Owner, 40).Show;
        }
        return card;
    }

    public static SceneObject Closing(SceneObject canvas)
    {
        var closing = canvas.AddArea("Closing").Hidden();
        // No close action is passed, so the popup has no button of its own.
        var panel = closing.AddPopup("WELL DONE!", 600, 288, ribbon: Palette.Green);
        panel.AddIcon(Icons.Trophy).At(Anchor.Centre, 0, 36, 102).Owner.Stamped(Sounds.Victory);
        panel.AddHeading("TRAINING COMPLETE", 28, Palette.Gold).InRow(174, 39);
        panel
            .AddLabel(
                Input.TouchMode
                    ? "Your missions are waiting."
                    : $"In a mission, {KeyOf(InputNames.Help)} (Back on a pad) lists the controls."
            )
            .InRow(219, 39);
        // The clip moves nothing. It is there to carry the event that names Ended, a method of the
        // component added below to the same object as the animator.
        var graph = new StateGraph();
        graph.State(new ClipBuilder("Closing", ClosingSeconds).Event(1, nameof(UIEndTutorialAnimation.Ended)));
        closing.Add(new Animator(graph));
        return closing.Add<UIEndTutorialAnimation>().Owner;
    }

    /// <summary>
    /// The Card returned is the outer holder, which is what is hidden, not the panel inside it.
    /// Picture is the well, still empty.
    /// </summary>
    static (SceneObject Card, SceneObject Picture) AddCard(
        SceneObject canvas,
        int stage,
        string title,
        string keys,
        string pad,
        string touch
    )
    {
        var holder = canvas.AddArea($"Hint{stage}").At(Anchor.Top, 0, -18, Width, Height).Hidden();
        var card = holder.AddPanel("Card");
        card.Stamped(Sounds.Objective);
        // The well is 126 - 24 = 102 high, which leaves 12 above and below it.
        var picture = card.AddWell("Picture").At(Anchor.Left, 12, 0, 138, Height - 24);
        // The insets leave a band 39 high, from 12 down to 51, where the text begins. On the left,
        // 168 clears the well, which ends at 150; on the right, 96 clears the counter, which
        // reaches 90.
        card.AddHeading(title, 28, Palette.Gold, Anchor.Left).Inset(168, 12, 96, Height - 51);
        card.AddHeading($"{stage}/{Stages}", 20, Palette.Mist, Anchor.Right).At(Anchor.TopRight, -18, -15, 72, 33);
        // Both texts fill the same rectangle. The pad's goes second, as it does in AddStick.
        card.Add(new DeviceSwitch(AddText(Input.TouchMode ? touch : keys), AddText(pad)));
        return (holder, picture);

        SceneObject AddText(string text) => card.AddLabel(text, 21, align: Anchor.Left).Inset(168, 51, 18, 12).Owner;
    }

    /// <summary>Takes the place of a card's sketch while a pad is in use.</summary>
    static void AddStick(SceneObject picture, SceneObject sketch, string side) =>
        picture.Add(
            new DeviceSwitch(sketch, picture.AddKeyCap($"{side} STICK", onPad: true).At(Anchor.Centre, 0, 0, 120, 42))
        );

    /// <summary>
    /// Stays hidden until its Show is called, by the gun's event in Grab or a target's in Shoot.
    /// </summary>
    static SceneObject AddTick(SceneObject parent, float size) =>
        parent.AddIcon(Icons.Tick, "Done").At(Anchor.Centre, 0, 0, size).Owner.Hidden().Stamped().Owner;

    /// <summary>
    /// Call it last: the arrays are filled here, and a label or picture added later would not fade
    /// with the rest. Inactive children are included because the card is already hidden.
    /// </summary>
    static TextOrImageFader Fading(SceneObject card) =>
        card.Add(
            new TextOrImageFader
            {
                FadeSpeed = 3,
                m_Texts = [.. card.GetAllInChildren<Label>(includeInactive: true)],
                m_Images = [.. card.GetAllInChildren<Picture>(includeInactive: true)],
            }
        );

    /// <summary>
    /// Takes the first key bound to the input, so there must be at least one. The name is written
    /// into the text at building, and a later rebinding does not change it.
    /// </summary>
    static string KeyOf(string input) => KeyBindings.Map.KeysOf(input)[0].ToString();
}
