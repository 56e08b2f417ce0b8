/*
 * Places the models by their distance from selectedWeaponIndex and tells listeners when the
 * selection is settled. Set, Select and the Move methods without arguments jump straight to a
 * layout, while a swipe runs Scroll, which slides the models and changes the index only at the
 * end. The scrolling flag keeps a second swipe from starting meanwhile.
 */
namespace Tessera.Game;

/// <summary>The shop's carousel: the selected model in the middle, and its two neighbours see-through beside it.</summary>
public sealed class WeaponWorldSpacePage : Component
{
    const int Left = -1;
    const int Right = 1;

    public bool scrolling;
    public int selectedWeaponIndex;

    /// <summary>Seconds for each unit travelled.</summary>
    public float scrollTime;

    /// <summary>From the middle to the right neighbour, with z towards the viewer.</summary>
    public Vector3 spacing;
    public required Material diffuse;
    public required Material transparent;
    public required UISwipe swipe;
    public required UIWeapon[] weapon;

    public delegate void OnWeaponSelected(UIWeapon selected);

    public event OnWeaponSelected? onWeaponSelected;

    public int Count => weapon.Length;
    public UIWeapon[] WeaponUpgrade => weapon;
    public int SelectedWeaponIndex => selectedWeaponIndex;
    public UIWeapon Selected => weapon[selectedWeaponIndex];

    /// <summary>Lays the models out around the selection, cutting any scroll short.</summary>
    public void Set()
    {
        // A stopped scroll never reaches its own last lines, so the flag has to be cleared here,
        // or later swipes would be ignored.
        StopAllTasks();
        scrolling = false;
        // Needs at least one weapon, as Math.Clamp throws when the upper bound is -1. The clamp
        // also lets MoveLeft at index 0 simply lay out the same weapon again.
        selectedWeaponIndex = Math.Clamp(selectedWeaponIndex, 0, Count - 1);
        foreach (var model in weapon)
        {
            model.ActiveLock();
            model.SetActive(false);
        }
        SetCenterWeapon();
        SetLeftWeapon();
        SetRightWeapon();
        onWeaponSelected?.Invoke(Selected);
    }

    public void Select(int index)
    {
        selectedWeaponIndex = index;
        Set();
    }

    public void MoveLeft() => Select(selectedWeaponIndex + Left);

    public void MoveRight() => Select(selectedWeaponIndex + Right);

    /// <summary>The models slide to the left, which brings in the next one.</summary>
    public void ScrollLeft() => BringIn(Right);

    public void ScrollRight() => BringIn(Left);

    public void SetCenterWeapon() => Show(0);

    public void SetLeftWeapon() => Show(Left);

    public void SetRightWeapon() => Show(Right);

    public void SetDiffuse(UIWeapon model) => model.SetMaterial(diffuse);

    public void SetTransparent(UIWeapon model) => model.SetMaterial(transparent);

    public Vector3 LocalPosition(int i) => weapon[i].localPosition;

    public void LocalPosition(int i, Vector3 position) => weapon[i].localPosition = position;

    public void Move(int i, Vector3 target) => Move(weapon[i], target);

    public void Move(UIWeapon model, Vector3 target) =>
        model.localPosition = model.localPosition.MoveTowards(target, Time.Delta / scrollTime);

    protected override void OnStart()
    {
        Set();
        // Draws the screen directly, so that its first content does not depend on whether it has
        // subscribed yet.
        Finder.Get<UIWeaponUpgradeScreen>()?.UpdateSelectedWeapon(Selected);
    }

    protected override void OnEnable()
    {
        swipe.onSwipeLeft += ScrollLeft;
        swipe.onSwipeRight += ScrollRight;
    }

    protected override void OnDisable()
    {
        swipe.onSwipeLeft -= ScrollLeft;
        swipe.onSwipeRight -= ScrollRight;
    }

    /// <summary>A place counts from the selection, to the right.</summary>
    UIWeapon? ModelAt(int place) => weapon.ElementAtOrDefault(selectedWeaponIndex + place);

    /// <summary>
    /// Only x grows with the place; y and z are the same for each place but the middle. With a
    /// spacing of (2, 0, 1), place -1 is at (-2, 0, -1) and place 2 at (4, 0, -1).
    /// </summary>
    Vector3 PositionOf(int place) => place == 0 ? Vector3.Zero : new(place * spacing.X, spacing.Y, -spacing.Z);

    void Show(int place)
    {
        if (ModelAt(place) is not { } model)
            return;
        model.localPosition = PositionOf(place);
        model.SetMaterial(place == 0 ? diffuse : transparent);
        model.SetActive(true);
    }

    void BringIn(int side)
    {
        // At either end of the row there is no model on that side, and the swipe does nothing.
        if (!scrolling && ModelAt(side) is { } next)
            StartTask(Scroll(side, next));
    }

    IEnumerator<Wait> Scroll(int side, UIWeapon next)
    {
        scrolling = true;
        // The model two places along is about to become a neighbour, so it must be visible before
        // the slide starts. Show does nothing if there is none.
        Show(2 * side);
        SetDiffuse(next);
        while (next.localPosition != Vector3.Zero)
        {
            // The index is still the old one, so each model heads one place against side. From
            // index 3 with side 1, models 2, 3, 4 and 5 go to places -2, -1, 0 and 1. The outer
            // two travel just spacing.X, which is never further than next has to go, so they are
            // in place when it arrives.
            for (int step = -1; step <= 2; step++)
                if (ModelAt(step * side) is { } model)
                    Move(model, PositionOf((step - 1) * side));
            yield return Wait.Frame;
        }
        // Selected is still the old weapon here, and the model beyond it has moved out of the row;
        // both lines must come before the index changes.
        SetTransparent(Selected);
        ModelAt(-side)?.SetActive(false);
        selectedWeaponIndex += side;
        scrolling = false;
        onWeaponSelected?.Invoke(Selected);
    }
}
