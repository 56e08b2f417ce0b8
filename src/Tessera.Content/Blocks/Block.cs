namespace Tessera.Content;

/// <summary>What a level is made of: the pictures on a block's faces and how it sounds underfoot.</summary>
/// <param name="Surface">One of <see cref="Tags"/>; picks footsteps and impacts.</param>
public sealed record Block(string Surface, Texture Side)
{
    public Texture Top { get; init; } = Side;
    public Texture Bottom { get; init; } = Side;
    public BlockLook Look { get; init; }

    /// <summary>The picture is stretched once over each face of a box, where others repeat every unit.</summary>
    public bool Fitted { get; init; }

    /// <summary>How much one block's brightness differs from the next, which hides the repeat of a texture.</summary>
    public float Mottle { get; init; } = 0.03f;

    /// <summary>Hides the faces behind it and stops light.</summary>
    public bool IsOpaque => Look is BlockLook.Solid or BlockLook.Glowing;

    public Texture FaceTowards(Vector3 normal) =>
        normal.Y switch
        {
            > 0.5f => Top,
            < -0.5f => Bottom,
            _ => Side,
        };
}
