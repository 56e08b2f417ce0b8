namespace Tessera.Content;

/// <summary>
/// A jointed model of boxes. It is built when first used and never changes, so it belongs in a static field, and all
/// its copies share their meshes.
/// </summary>
/// <param name="blockSize">The world length of 1 in the recipe.</param>
public sealed class Model(float blockSize, Action<ModelBuilder> recipe, Texture? skin = null)
{
    /// <summary>The part that is the object itself.</summary>
    public const string Root = "";

    public float BlockSize => blockSize;

    /// <summary>What its skinned boxes show.</summary>
    public Material? Skin { get; } = skin is null ? null : new Material { Texture = skin };

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<ModelPart> Parts => field ??= ModelBuilder.Build(this, recipe);

    /// <summary>The box around what shows at rest.</summary>
    public Bounds Bounds =>
        Shown
            .SelectMany(
                part => part.Meshes,
                (part, piece) => piece.Mesh.Bounds.Transformed(Matrix4x4.CreateTranslation(part.Joint))
            )
            .Aggregate((all, next) => all.Including(next));

    /// <summary>The parts that are not hidden, by themselves or by a parent.</summary>
    public IEnumerable<ModelPart> Shown => Parts.Where(IsShown);

    public ModelPart this[string part] =>
        Find(part) ?? throw new KeyNotFoundException($"The model has no part {part}.");

    public ModelPart? Find(string part) => Parts.FirstOrDefault(each => each.Name == part);

    /// <summary>Gives an object a child for each part, and one renderer that draws them all.</summary>
    public MeshRenderer AddTo(SceneObject owner)
    {
        var renderer = new MeshRenderer { Material = Skin ?? ModelMaterials.Painted };
        var joints = new Dictionary<string, SceneObject> { [Root] = owner };
        foreach (var part in Parts)
        {
            if (part.Name != Root)
            {
                joints[part.Name] = joints[part.Parent].AddChild(part.Name, part.Joint - this[part.Parent].Joint);
                joints[part.Name].SetActive(!part.Hidden);
            }
            foreach (var (mesh, material) in part.Meshes)
                renderer.Parts.Add(
                    new MeshPart(joints[part.Name], mesh, material == renderer.Material ? null : material)
                );
        }
        return owner.Add(renderer);
    }

    /// <summary>A new, inert object that shows the model.</summary>
    public SceneObject Build(string name = nameof(Model)) => AddTo(new SceneObject(name)).Owner;

    bool IsShown(ModelPart part) => part.Name == Root || !part.Hidden && IsShown(this[part.Parent]);
}
