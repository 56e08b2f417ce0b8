namespace Tessera.Content;

/// <summary>Quarter turns clockwise. North is +z and east is +x.</summary>
public enum Facing
{
    North,
    East,
    South,
    West,
}
