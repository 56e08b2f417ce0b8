namespace Tessera.Content;

/// <summary>Looks up which block or piece of a level lies behind a point of its surface.</summary>
public sealed class LevelColours(BlockGrid grid, Piece[] pieces) : Component, ISurfaceColours
{
    const float Depth = 0.02f;

    public Colour? ColourAt(Vector3 point, Vector3 normal)
    {
        var inside = Owner.PointToLocal(point) - normal * Depth;
        return (PieceAt(inside) ?? grid[Cell.Containing(inside)]) is { } block
            ? Average(block.FaceTowards(normal))
            : null;
    }

    static Colour Average(Texture picture)
    {
        var sum = Vector4.Zero;
        foreach (Colour pixel in picture.Pixels)
            sum += new Vector4(pixel.R, pixel.G, pixel.B, 1) * pixel.A;
        return new Colour(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W);
    }

    Block? PieceAt(Vector3 point)
    {
        foreach (ref readonly var piece in pieces.AsSpan())
        {
            var offset = point - piece.Centre;
            // Most are far away, and need not be turned to see that.
            if (offset.LengthSquared() * 4 > piece.Size.LengthSquared())
                continue;
            if (Bounds.Around(default, piece.Size).Contains(piece.Rotation.Inverted * offset))
                return piece.Block;
        }
        return null;
    }
}
