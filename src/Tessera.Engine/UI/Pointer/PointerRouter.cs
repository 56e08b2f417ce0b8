/*
 * Finds what is under the pointer once a frame, screens before colliders, and climbs to the
 * nearest object with a handler. Hover compares that object with the last one and sends exit and
 * enter. Press then copies it into pressed, which gets the drags and the release wherever the
 * pointer has gone, so Hover has to run first.
 */
namespace Tessera.Engine;

/// <summary>Turns the pointer's position and button into events for the object under it.</summary>
sealed class PointerRouter(UiPointer source)
{
    SceneObject? hovered;
    SceneObject? pressed;
    Vector2 pressPosition;

    public void RunFrame(UiStage stage)
    {
        // Capture leaves nothing under the pointer, so the hovered object gets its exit and a new
        // press lands on nothing.
        var under = Input.PointerCaptured ? null : stage.ObjectAt(source.Position) ?? ColliderAt(source.Position);
        Hover(HandlerAbove(under));
        if (source.Pressed)
            Press();
        else if (!source.Held)
            Release();
        else if (source.Delta != Vector2.Zero)
            Send(pressed, static (handler, pointer) => handler.OnPointerDrag(pointer));

        if (Input.Value(Analogue.Wheel) is var notches and not 0)
            under?.GetInParents<ScrollView>()?.TurnWheel(notches);
    }

    static SceneObject? ColliderAt(Vector2 point) =>
        Camera.Main?.ScreenRay(point) is { } ray && Physics.CastRay(ray.Origin, ray.Direction, out var hit)
            ? hit.Object
            : null;

    static SceneObject? HandlerAbove(SceneObject? node)
    {
        while (node is not null && node.Get<IPointerHandler>() is null)
            node = node.Parent;
        return node;
    }

    void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;
        Send(hovered, static (handler, pointer) => handler.OnPointerExit(pointer));
        hovered = target;
        Send(hovered, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    void Press()
    {
        pressed = hovered;
        pressPosition = source.Position;
        Send(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    void Release()
    {
        // Runs in each frame with the button up; once pressed is null, Send does nothing.
        Send(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (pressed == hovered)
            Send(pressed, static (handler, pointer) => handler.OnPointerClick(pointer));
        pressed = null;
    }

    void Send(SceneObject? target, Action<IPointerHandler, PointerEvent> call)
    {
        // Count is read again at each step because a handler may add or remove components.
        for (int i = 0; target is not null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsRunning: true } and IPointerHandler handler))
                continue;
            try
            {
                call(handler, new PointerEvent(source.Position, source.Delta, pressPosition));
            }
            catch (Exception exception)
            {
                // A handler that throws is logged, and the object's other handlers still hear the
                // event.
                Log.Exception(exception, (Component)handler);
            }
        }
    }
}
