namespace Tessera.Content;

/// <summary>
/// Writes a <see cref="Model"/>, which faces +z. Everything is given in blocks, in the space of the whole model,
/// whichever part it belongs to; a box is its lowest corner and its size.
/// </summary>
public sealed partial class ModelBuilder
{
    readonly Model model;
    readonly List<Draft> drafts = [new(new ModelPart(Model.Root, Model.Root, default, Hidden: false))];
    Draft current;
    Matrix4x4 pose = Matrix4x4.Identity;

    ModelBuilder(Model model) => (this.model, current) = (model, drafts[0]);

    /// <summary>Starts a part that turns about a joint; the boxes that follow belong to it.</summary>
    public ModelBuilder Part(string name, Vector3 joint = default, string parent = Model.Root, bool hidden = false)
    {
        if (drafts.Exists(draft => draft.Part.Name == name))
            throw new ArgumentException($"The model already has a part {name}.");
        var place = Vector3.Transform(joint, pose) * model.BlockSize;
        drafts.Add(current = new Draft(new ModelPart(name, DraftOf(parent).Part.Name, place, hidden)));
        return this;
    }

    /// <summary>Goes back to a part that was started earlier.</summary>
    public ModelBuilder In(string part)
    {
        current = DraftOf(part);
        return this;
    }

    /// <summary>Marks a place on the current part, such as a muzzle, with an empty child.</summary>
    public ModelBuilder Point(string name, Vector3 position)
    {
        string owner = current.Part.Name;
        return Part(name, position, owner).In(owner);
    }

    /// <summary>Adds boxes that are turned about a point.</summary>
    public ModelBuilder Turned(Vector3 angles, Vector3 about, Action<ModelBuilder> boxes) =>
        Posed(
            Matrix4x4.CreateTranslation(-about)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles))
                * Matrix4x4.CreateTranslation(about),
            boxes
        );

    /// <summary>Adds boxes that were written around an origin of their own.</summary>
    public ModelBuilder Moved(Vector3 offset, Action<ModelBuilder> boxes, float scale = 1) =>
        Posed(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(offset), boxes);

    /// <summary>Merges another model, as it stands at rest and at its own size, into the current part.</summary>
    public ModelBuilder Include(Model other, Vector3 position = default, float scale = 1)
    {
        foreach (var part in other.Shown)
        foreach (var (mesh, material) in part.Meshes)
        {
            var inBlocks = Matrix4x4.CreateTranslation(part.Joint) * Matrix4x4.CreateScale(scale / model.BlockSize);
            Add(mesh, material, inBlocks * Matrix4x4.CreateTranslation(position));
        }
        return this;
    }

    internal static ModelPart[] Build(Model model, Action<ModelBuilder> recipe)
    {
        var builder = new ModelBuilder(model);
        recipe(builder);
        return [.. builder.drafts.Select(draft => draft.Finish())];
    }

    ModelBuilder Posed(Matrix4x4 change, Action<ModelBuilder> boxes)
    {
        var outer = pose;
        pose = change * outer;
        boxes(this);
        pose = outer;
        return this;
    }

    ModelBuilder Add(Mesh mesh, Material material, Matrix4x4 placing, Bounds? box = null)
    {
        var toJoint = Matrix4x4.CreateScale(model.BlockSize) * Matrix4x4.CreateTranslation(-current.Part.Joint);
        current.Pieces.Add(new Piece(mesh, material, placing * pose * toJoint, box));
        return this;
    }

    Draft DraftOf(string name) =>
        drafts.Find(draft => draft.Part.Name == name)
        ?? throw new ArgumentException($"The model has no part {name} yet.");

    sealed record Draft(ModelPart Part)
    {
        public List<Piece> Pieces { get; } = [];

        public ModelPart Finish()
        {
            var meshes = new OrderedDictionary<Material, MeshBuilder>();
            var solids = Solid.AllIn(Pieces);
            foreach (var piece in Pieces)
            {
                meshes.TryAdd(piece.Material, new MeshBuilder());
                meshes[piece.Material].Add(Solid.WithoutHiddenFaces(piece, solids), piece.Placing);
            }
            return Part with { Meshes = [.. meshes.Select(pair => (pair.Value.Build(), pair.Key))] };
        }
    }

    /// <param name="Box">Where the mesh is a box, the box before it is placed.</param>
    readonly record struct Piece(Mesh Mesh, Material Material, Matrix4x4 Placing, Bounds? Box);
}
