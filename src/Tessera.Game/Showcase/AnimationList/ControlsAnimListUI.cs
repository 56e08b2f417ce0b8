/*
 * Draws two toolbars and a scrolling list of buttons, and turns a click into an animator
 * parameter. OnGui maps the chosen set and category to one flat index, and DrawList sets the
 * parameter found there. OnPhysicsStep clears the parameters when idle is the animator's next
 * state. On arrival in idle it requests a move to the marker, which the following step carries
 * out.
 */
namespace Tessera.Game;

/// <summary>The screen that plays any clip of the animation sets on one character.</summary>
public sealed partial class ControlsAnimListUI : Component
{
    public const string IdleState = "Base Layer.Idle";
    public const int NoClip = -1;

    const string IdleFlag = "Idle";
    const float RowHeight = 20;

    public required SceneObject character;
    public required SceneObject characterMarker;
    public Animator animController = null!;
    public StateInfo lastState;
    public bool isResettingPosition;
    public Vector2 scrollViewVector;
    public int mainToolbar;

    /// <summary>The category, whichever set is shown.</summary>
    public int subsetToolbar;

    public void ResetPosition() => isResettingPosition = true;

    protected override void OnStart() => animController = character.Require<Animator>();

    protected override void OnPhysicsStep()
    {
        if (isResettingPosition)
            (character.Position, character.Rotation) = (characterMarker.Position, characterMarker.Rotation);
        isResettingPosition = false;

        // Only parameters that still hold a clip are written, since NoClip is -1 and fails the
        // test.
        if (animController.Next.IsName(IdleState))
            foreach (string parameter in animParameterNames)
                if (animController.GetInt(parameter) >= 0)
                    animController.SetInt(parameter, NoClip);

        var state = animController.Current;
        if (state.IsName(IdleState))
        {
            animController.SetBool(IdleFlag, false);
            // True only on the first step in idle, because lastState still holds the state of the
            // step before.
            isResettingPosition = !lastState.IsName(IdleState);
        }
        lastState = state;
    }

    protected override void OnGui()
    {
        mainToolbar = Gui.Toolbar(new Rect(10, 10, 400, RowHeight), mainToolbar, mainToolbarStrings);
        string[] names = Categories[mainToolbar];
        subsetToolbar = Gui.Toolbar(new Rect(10, 30, names.Length > 6 ? 550 : 400, RowHeight), subsetToolbar, names);
        // The category can outlive a change of set: place 7, Walk in Set3, does not exist among
        // the five of Set2, so no list is drawn until a new choice.
        if (subsetToolbar >= names.Length)
            return;
        int list = subsetToolbar;
        // Idle in Set3 becomes 6 + 5 + 2 = 13.
        for (int set = 0; set < mainToolbar; set++)
            list += Categories[set].Length;
        DrawList(animParameterNames[list], Labels[list]);
    }

    void DrawList(string parameter, string[] labels)
    {
        scrollViewVector = Gui.BeginScrollView(new Rect(10, 50, 350, 500), scrollViewVector, new Rect(0, 0, 330, 1400));
        for (int i = 0; i < labels.Length; i++)
        {
            if (Gui.Button(new Rect(10, RowHeight * i, 300, RowHeight), labels[i]))
                animController.SetInt(parameter, i + 1);
        }
        Gui.EndScrollView();
    }
}
