namespace Tessera.Game;

/// <summary>Knows the colour of the colliders below it, so that chips match the wall that they fly from.</summary>
public interface ISurfaceColours
{
    Colour? ColourAt(Vector3 point, Vector3 normal);
}
