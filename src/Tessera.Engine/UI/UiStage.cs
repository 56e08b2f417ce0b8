/*
 * Runs the pointer over a world's canvases at the start of a frame, and turns the same object
 * trees into draw commands on request. Hit and Draw take the same Placement steps down a tree but
 * in opposite order, so that what is painted last is hit first. One pointer serves the router, the
 * immediate-mode pass and the drawn cursor.
 */
namespace Tessera.Engine;

/// <summary>A world's screens: routes the pointer to them each frame, and lists what a host has to draw.</summary>
public sealed class UiStage
{
    readonly List<DrawCommand> drawList = [];
    readonly UiPointer pointer = new();
    readonly PointerRouter router;

    internal UiStage() => (router, Gui) = (new PointerRouter(pointer), new GuiPass(pointer));

    internal List<Canvas> Canvases { get; } = [];
    internal GuiPass Gui { get; }

    /// <summary>Everything on screen, back to front. The list is reused by the next call.</summary>
    public IReadOnlyList<DrawCommand> BuildDrawList()
    {
        drawList.Clear();
        foreach (var canvas in BackToFront())
            Draw(canvas.Owner, Placement.Of(canvas.Owner), null, 1);
        // Immediate-mode elements cover the canvases, and the pad's cursor covers both.
        Gui.AppendTo(drawList);
        pointer.AppendTo(drawList);
        return drawList;
    }

    /// <summary>The frontmost object that catches the pointer at a point in pixels.</summary>
    public SceneObject? ObjectAt(Vector2 point)
    {
        var canvases = BackToFront();
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (
                canvases[i] is { CatchesPointer: true, Owner: var root }
                && Hit(root, Placement.Of(root), point) is { } hit
            )
                return hit;
        return null;
    }

    internal void BeginFrame()
    {
        // The pointer moves first, since the router and the immediate-mode pass both read its
        // position and button here.
        pointer.BeginFrame();
        router.RunFrame(this);
        Gui.BeginFrame();
    }

    // A canvas inside another is sorted and drawn by itself.
    static bool BelongsToParent(SceneObject child) => child.ActiveSelf && child.Get<Canvas>() is null;

    static SceneObject? Hit(SceneObject node, Placement placement, Vector2 point)
    {
        if (node.Get<UiGroup>() is { CatchesPointer: false })
            return null;
        if (node.Get<ClipArea>() is { Enabled: true } && !placement.Contains(point))
            return null;
        // Draw paints children over their parent and later ones over earlier, so the last child is
        // asked first and the node itself last.
        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (
                node.Children[i] is var child
                && BelongsToParent(child)
                && Hit(child, placement.Child(child), point) is { } hit
            )
                return hit;
        return node.Get<Graphic>() is { Enabled: true, CatchesPointer: true } && placement.Contains(point)
            ? node
            : null;
    }

    static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        // Rectangles that do not meet get a size of zero: 0 to 10 and 20 to 30 would otherwise
        // give -10.
        return new Rect(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }

    List<Canvas> BackToFront()
    {
        // Id settles equal orders, which Sort alone may leave either way round. The list is sorted
        // in place and handed out itself, not as a copy.
        Canvases.Sort(static (a, b) => (a.SortOrder, a.Id).CompareTo((b.SortOrder, b.Id)));
        return Canvases;
    }

    void Draw(SceneObject node, Placement placement, Rect? clip, float alpha)
    {
        // Nested groups multiply, so 0.5 within 0.5 draws at 0.25; at zero the whole subtree is
        // skipped.
        alpha *= node.Get<UiGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                graphic.Draw(placement.Rect, new Brush(drawList, placement.ToScreen, clip, alpha));

        // Set after the object's own graphics, so the area cuts only what is below it. A turned
        // area cuts to its upright box, while Hit tests the turned rectangle itself.
        if (node.Get<ClipArea>() is { Enabled: true })
            clip = Overlap(clip ?? placement.OnScreen, placement.OnScreen);
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is var child && BelongsToParent(child))
                Draw(child, placement.Child(child), clip, alpha);
    }
}
