namespace Tessera.Engine;

/// <summary>The four sides of a cell or a patch.</summary>
enum Side
{
    East,
    North,
    West,
    South,
}
