/*
 * Compares where a pointer went down with where it came up, and ignores vertical travel. A long
 * enough swipe sets its flag in Direction, and HorizontalAction then raises the matching event and
 * clears the flags.
 */
namespace Tessera.Game;

/// <summary>Turns a sideways swipe over its area into a left or a right event.</summary>
public sealed class UISwipe : Component, IPointerHandler
{
    /// <summary>The pixels that a swipe must exceed.</summary>
    public float swipeResistanceX = 50;

    Vector2 startPosition;

    public delegate void OnSwipeLeft();
    public delegate void OnSwipeRight();

    public event OnSwipeLeft? onSwipeLeft;
    public event OnSwipeRight? onSwipeRight;

    public SwipeDirection Direction { get; set; }

    public bool IsSwiping(SwipeDirection dir) => Direction.HasFlag(dir);

    public void OnPointerDown(PointerEvent pointer) => startPosition = pointer.Position;

    public void OnPointerUp(PointerEvent pointer)
    {
        // From 300 to 240 the travel is -60, a left swipe at the default 50; exactly 50 is not
        // enough.
        float travel = pointer.Position.X - startPosition.X;
        if (MathF.Abs(travel) <= swipeResistanceX)
            return;
        Direction |= travel > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        HorizontalAction();
    }

    public void HorizontalAction()
    {
        if (IsSwiping(SwipeDirection.Right))
            onSwipeRight?.Invoke();
        if (IsSwiping(SwipeDirection.Left))
            onSwipeLeft?.Invoke();
        // Without this, the next swipe would raise this one's event again.
        Direction = SwipeDirection.None;
    }
}
