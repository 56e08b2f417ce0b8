namespace Tessera.Content;

public sealed partial class ModelBuilder
{
    /// <summary>
    /// An opaque box of a part, which hides the faces of the part's other boxes that lie within it. Boxes often sink
    /// into one another, and a face that no eye can reach still costs the renderer its setup and depth test.
    /// </summary>
    readonly record struct Solid(Piece Piece, Matrix4x4 ToBox, Bounds Box)
    {
        // In blocks. A face is moved out of its own box by more than the slack, so that one in the plane of another
        // box's face is inside it when turned into it, and outside it when turned away.
        const float Slack = 1e-3f;
        const float Step = 4 * Slack;

        public static Solid[] AllIn(List<Piece> pieces) =>
            [
                .. pieces
                    .Where(piece => piece.Box is not null && piece.Material.Blending == Blending.Opaque)
                    .Select(piece =>
                        Matrix4x4.Invert(piece.Placing, out var toBox)
                            ? new Solid(piece, toBox, piece.Box!.Value)
                            : default
                    )
                    .Where(solid => solid.Piece.Mesh is not null),
            ];

        /// <summary>The piece's mesh without the faces, four corners each, that lie wholly inside another solid.</summary>
        public static Mesh WithoutHiddenFaces(Piece piece, Solid[] solids)
        {
            if (piece.Box is null)
                return piece.Mesh;
            var (vertices, indices) = (piece.Mesh.Vertices, piece.Mesh.Indices);
            var kept = new List<int>(indices.Length);
            for (int face = 0; face * 6 < indices.Length; face++)
            {
                if (!IsHidden(vertices.AsSpan(face * 4, 4), piece, solids))
                    kept.AddRange(indices.AsSpan(face * 6, 6));
            }
            return kept.Count == indices.Length ? piece.Mesh : new Mesh(vertices, [.. kept]);
        }

        static bool IsHidden(ReadOnlySpan<Vertex> corners, Piece piece, Solid[] solids)
        {
            foreach (var solid in solids)
                if (solid.Piece != piece && solid.Covers(corners, piece.Placing))
                    return true;
            return false;
        }

        bool Covers(ReadOnlySpan<Vertex> corners, Matrix4x4 placing)
        {
            var toBox = placing * ToBox;
            var (min, max) = (Box.Min - new Vector3(Slack), Box.Max + new Vector3(Slack));
            foreach (var corner in corners)
            {
                // Moved a little out of its own box, where another box that covers it must be.
                var point = Vector3.Transform(corner.Position + corner.Normal * Step, toBox);
                if (!Vector3.LessThanOrEqualAll(min, point) || !Vector3.LessThanOrEqualAll(point, max))
                    return false;
            }
            return true;
        }
    }
}
