namespace Tessera.Content;

/// <summary>A box of any size and turn, for all that is finer than whole blocks: slabs, roofs, poles, rails.</summary>
/// <param name="Block">Its material, or nothing for one that is only felt, like the slope under a flight of stairs.</param>
public readonly record struct Piece(Vector3 Centre, Vector3 Size, Quaternion Rotation, Block? Block)
{
    /// <summary>The surface tag of its collider, or nothing for one that is only seen.</summary>
    public string? Surface { get; init; }

    public Bounds Bounds => new Solid(Centre, Size, Rotation).Bounds;
}
