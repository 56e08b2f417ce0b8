using System.Runtime.CompilerServices;

namespace Tessera.Content;

/// <summary>The place of a block, which fills the unit cube from here towards +x, +y and +z; also a size in blocks.</summary>
public readonly record struct Cell(int X, int Y, int Z)
{
    public int this[int axis] =>
        axis switch
        {
            0 => X,
            1 => Y,
            _ => Z,
        };

    public static implicit operator Vector3(Cell cell) => new(cell.X, cell.Y, cell.Z);

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Cell Containing(Vector3 point) =>
        new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));

    public static Cell Nearest(Vector3 corner) => Containing(corner + new Vector3(0.5f));
}
