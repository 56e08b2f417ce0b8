namespace Tessera.Game;

/// <summary>A record of one swipe.</summary>
public sealed class Swipe
{
    public Vector3 mousePosition;
    public Vector2 touchPosition;
    public float swipeResistanceX = 50;

    public SwipeDirection Direction { get; set; }
}
