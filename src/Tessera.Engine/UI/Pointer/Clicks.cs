namespace Tessera.Engine;

/// <summary>Clicks on screens as a player does, through the pointer. For tests and bots.</summary>
public static class Clicks
{
    /// <summary>Where the mouse is, or the pad's cursor while that is in use.</summary>
    public static Vector2 Cursor => World.Current.Ui.Gui.Pointer.Position;

    /// <summary>Whether a free pointer on the middle of the object would meet it, and not something in front.</summary>
    public static bool CanReach(SceneObject target) =>
        target.IsActive && World.Current.Ui.ObjectAt(MiddleOf(target))?.IsWithin(target) == true;

    /// <summary>Every object that a click would work now.</summary>
    public static IEnumerable<SceneObject> Reachable() =>
        World
            .Current.Ui.Canvases.ToArray()
            .SelectMany(canvas => canvas.Owner.Tree(includeInactive: false))
            .Distinct()
            .Where(node =>
                node.Get<IPointerHandler>() is not (null or Control { Interactable: false }) && CanReach(node)
            );

    public static SceneObject? Find(string name) => Reachable().FirstOrDefault(node => node.Name == name);

    /// <summary>Moves the pointer onto the object and taps. The click lands two frames later.</summary>
    public static void Tap(SceneObject target)
    {
        World.Current.Devices.Pointer = MiddleOf(target);
        World.Current.Devices.Tap(Key.MouseLeft);
    }

    /// <returns>Whether a button of that name was within the pointer's reach.</returns>
    public static bool TryTap(string name)
    {
        if (Input.PointerCaptured || Find(name) is not { } target)
            return false;
        Tap(target);
        return true;
    }

    internal static Vector2 MiddleOf(SceneObject target) => Placement.Of(target).OnScreen.Centre;
}
