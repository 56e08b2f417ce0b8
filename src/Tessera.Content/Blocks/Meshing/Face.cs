namespace Tessera.Content;

/// <summary>A rectangle of a level's skin. Seen from the front it runs rightwards and downwards from its corner.</summary>
public readonly record struct Face(Vector3 Corner, Vector3 Across, Vector3 Down, Block Block)
{
    public Vector3 Normal { get; } = Vector3.Normalize(Vector3.Cross(Across, Down));
    public Vector3 Centre => At(0.5f, 0.5f);
    public Texture Texture => Block.FaceTowards(Normal);

    public Vector3 At(float across, float down) => Corner + Across * across + Down * down;

    /// <summary>Pictures repeat from the world's origin, so that they carry on from one face to the next.</summary>
    public Vector2 UvAt(float across, float down)
    {
        if (Block.Fitted)
            return new Vector2(across, down);
        var start = new Vector2(Vector3.Dot(Corner, Across.Normalised), Vector3.Dot(Corner, Down.Normalised));
        return start + new Vector2(Across.Length() * across, Down.Length() * down);
    }

    /// <summary>The side of a box that looks along a direction of the box's own axes.</summary>
    public static Face Of(Vector3 centre, Vector3 size, Quaternion rotation, Vector3 outwards, Block block)
    {
        var down = outwards.Y == 0 ? Vector3.Down : Vector3.Back * outwards.Y;
        var across = Vector3.Cross(down, outwards);
        var corner = (outwards - across - down) * size / 2;
        return new Face(centre + rotation * corner, rotation * (across * size), rotation * (down * size), block);
    }
}
