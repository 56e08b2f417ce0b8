namespace Tessera.Content;

public sealed partial class ModelBuilder
{
    /// <summary>How much darker a painted box is at its foot, which parts it from its neighbours.</summary>
    const float FootShade = 0.86f;

    public ModelBuilder Box(float x, float y, float z, float width, float height, float depth, Colour colour) =>
        AddBox(new(x, y, z), new(width, height, depth), ModelMaterials.Painted, corner => Painted(corner, colour, y));

    /// <summary>A box across the middle of the model, as far to the left as to the right.</summary>
    public ModelBuilder Centred(float y, float z, float width, float height, float depth, Colour colour) =>
        Box(-width / 2, y, z, width, height, depth, colour);

    /// <summary>A box and its mirror image on the other side of the model.</summary>
    public ModelBuilder Pair(float x, float y, float z, float width, float height, float depth, Colour colour) =>
        Box(x, y, z, width, height, depth, colour).Box(-x - width, y, z, width, height, depth, colour);

    /// <summary>A box that shines by itself: a lamp, an eye, a blade of light.</summary>
    public ModelBuilder Glow(float x, float y, float z, float width, float height, float depth, Colour colour) =>
        AddBox(
            new(x, y, z),
            new(width, height, depth),
            ModelMaterials.Glowing,
            corner => corner with { Colour = colour.Shaded(corner.Normal.X == 0 ? 1 : 0.88f) }
        );

    /// <summary>A square rod from one point to another.</summary>
    public ModelBuilder Rod(Vector3 from, Vector3 to, float thickness, Colour colour) =>
        Posed(
            Matrix4x4.CreateFromQuaternion(Quaternion.Facing(to - from)) * Matrix4x4.CreateTranslation(from),
            rod => rod.Centred(-thickness / 2, 0, thickness, thickness, (to - from).Length(), colour)
        );

    /// <summary>A box of the patch's size that shows that patch of the model's skin.</summary>
    public ModelBuilder Skinned(float x, float y, float z, SkinPatch patch)
    {
        var skin = model.Skin ?? throw new InvalidOperationException("The model was given no skin.");
        var pixels = new Vector2(skin.Texture!.Width, skin.Texture.Height);
        return AddBox(
            new(x, y, z),
            patch.Size,
            skin,
            corner =>
            {
                // Just inside the face, or its edge would show a line of the next one.
                var face = patch.Face(corner.Normal);
                return corner with
                {
                    Uv = (face.Centre + (corner.Uv - new Vector2(0.5f)) * face.Size * 0.99f) / pixels,
                };
            }
        );
    }

    static Vertex Painted(Vertex corner, Colour colour, float foot)
    {
        var (place, normal) = (corner.Position, corner.Normal);
        var onFace = new Vector2(normal.X != 0 ? place.Z : place.X, normal.Y != 0 ? place.Z : place.Y);
        return corner with
        {
            Uv = onFace / ModelMaterials.GrainSize,
            Colour = colour.Shaded(place.Y < foot + 0.001f ? FootShade : 1.05f),
        };
    }

    ModelBuilder AddBox(Vector3 min, Vector3 size, Material material, Converter<Vertex, Vertex> dress)
    {
        var bounds = new Bounds(min, min + size);
        var box = new MeshBuilder().AddBox(bounds, Colour.White).Build();
        return Add(new Mesh(Array.ConvertAll(box.Vertices, dress), box.Indices), material, Matrix4x4.Identity, bounds);
    }
}
