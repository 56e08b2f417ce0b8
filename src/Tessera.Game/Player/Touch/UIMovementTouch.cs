/*
 * Polls one touch by index from press to release, and keeps the previous position so that a frame
 * yields its own share of the drag.
 */
namespace Tessera.Game;

/// <summary>A drag area that measures how far its finger moves.</summary>
public sealed class UIMovementTouch : Component, IPointerHandler
{
    public bool pointerDown;

    /// <summary>This frame's travel in pixels, times the frame time.</summary>
    public Vector2 m_DistanceMoved;

    Vector2 m_PreviousPosition;
    int touchIndex;

    public int GetTouchIndex() => touchIndex;

    public void OnPointerDown(PointerEvent pointer)
    {
        pointerDown = true;
        // A lone touch takes index 0; with two or more, the index is 1.
        if (Input.TouchCount > 0)
            touchIndex = Math.Min(Input.TouchCount - 1, 1);
        m_PreviousPosition = Input.GetTouch(touchIndex).Position;
    }

    public void OnPointerUp(PointerEvent pointer) => (pointerDown, m_DistanceMoved) = (false, Vector2.Zero);

    protected override void OnFrame()
    {
        if (!pointerDown || Input.TouchCount == 0)
            return;

        var position = Input.GetTouch(touchIndex).Position;
        m_DistanceMoved = (position - m_PreviousPosition) * Time.Delta;
        // Moves the base along, or the next frame would count this travel again.
        m_PreviousPosition = position;
    }
}
