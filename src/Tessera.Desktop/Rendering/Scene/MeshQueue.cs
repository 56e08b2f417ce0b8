using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tessera.Desktop;

/// <summary>The meshes in a view, in the order that is cheapest for solid ones and right for the rest.</summary>
sealed class MeshQueue : IDisposable
{
    readonly List<(Mesh? Mesh, ModelBatch.Piece Piece, Surface Surface)> items = [];
    readonly List<(int Material, int Light, float Order, int Item)> solid = [];
    readonly List<(float Order, int Item)> blended = [];
    readonly List<Part> parts = [];
    readonly List<(Mesh Mesh, Matrix4x4 Pose)> group = [];
    readonly ModelBatch merged = new();

    public void Clear()
    {
        items.Clear();
        solid.Clear();
        blended.Clear();
    }

    public void BeginPicture() => merged.BeginPicture();

    public void BeginView()
    {
        Clear();
        merged.BeginView();
    }

    public void Add(MeshRenderer renderer, in View view)
    {
        parts.Clear();
        if (renderer.Mesh is { } mesh)
            Add(
                mesh,
                renderer.Material,
                renderer.FacesCamera ? Facing(renderer.Owner, view) : renderer.Owner.Matrix,
                renderer.Tint,
                view
            );
        foreach (var part in renderer.Parts)
            if (part.Joint.IsActive)
                Add(part.Mesh, part.Material ?? renderer.Material, part.Joint.Matrix, renderer.Tint, view);
        QueueSolidParts(renderer.Tint, view);
    }

    /// <summary>Sends the parts that were merged. Call it after the last <see cref="Add"/> of a view.</summary>
    public void Upload() => merged.Upload();

    /// <summary>
    /// By material and light, and each near to far, so that hidden pixels fail the depth test before they are shaded. A
    /// change of material between two calls costs the driver more than the pixels that a strict order would save.
    /// </summary>
    public void DrawSolid(Painter painter)
    {
        solid.Sort();
        foreach (var (_, _, _, item) in solid)
            Draw(items[item], painter);
    }

    /// <summary>Far to near.</summary>
    public void DrawBlended(Painter painter)
    {
        blended.Sort();
        foreach (var (_, item) in blended)
            Draw(items[item], painter);
    }

    public void Dispose() => merged.Dispose();

    static Matrix4x4 Facing(SceneObject node, in View view) =>
        Matrix4x4.CreateScale(node.Scale)
        * Matrix4x4.CreateFromQuaternion(view.Rotation * Quaternion.Euler(0, 0, node.LocalAngles.Z))
        * Matrix4x4.CreateTranslation(node.Position);

    void Add(Mesh mesh, Material material, in Matrix4x4 pose, Colour tint, in View view)
    {
        var bounds = mesh.Bounds.Transformed(pose);
        if (mesh.Indices.Length == 0 || !view.Sees(bounds))
            return;
        var surface = new Surface(material, pose, tint, view.StrongestLightOn(bounds));
        if (surface.IsSolid)
        {
            parts.Add(new Part(mesh, surface, bounds));
            return;
        }
        blended.Add((-Vector3.Distance(bounds.Centre, view.Position), items.Count));
        items.Add((mesh, default, surface));
    }

    /// <summary>Parts with the same material and light are drawn as one, in the place of the whole of them.</summary>
    void QueueSolidParts(Colour tint, in View view)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            var (material, light) = (parts[i].Surface.Material, parts[i].Surface.Light);
            if (material is null)
                continue;
            group.Clear();
            var bounds = parts[i].Bounds;
            int vertexCount = 0;
            for (int j = i; j < parts.Count; j++)
                if (parts[j].Surface.Material == material && parts[j].Surface.Light == light)
                {
                    group.Add((parts[j].Mesh, parts[j].Surface.Pose));
                    bounds = bounds.Including(parts[j].Bounds);
                    vertexCount += parts[j].Mesh.Vertices.Length;
                    if (j > i)
                        parts[j] = default;
                }

            if (group.Count == 1 || !ModelBatch.Fits(vertexCount))
            {
                foreach (var (mesh, pose) in group)
                {
                    AddSolid(parts[i].Surface, SolidOrder(mesh.Bounds.Transformed(pose), view));
                    items.Add((mesh, default, parts[i].Surface with { Pose = pose }));
                }
                continue;
            }
            AddSolid(parts[i].Surface, SolidOrder(bounds, view));
            var piece = merged.Add(CollectionsMarshal.AsSpan(group), vertexCount);
            items.Add((null, piece, new Surface(material, Matrix4x4.Identity, tint, light)));
        }
    }

    /// <summary>A level's chunk hides things from its nearest edge on; its centre only settles ties.</summary>
    static float SolidOrder(in Bounds bounds, in View view) =>
        Vector3.Distance(bounds.ClosestPoint(view.Position), view.Position)
        + Vector3.Distance(bounds.Centre, view.Position) * 0.05f;

    /// <summary>Queues the item that is added next.</summary>
    void AddSolid(in Surface surface, float order) =>
        solid.Add((IdOf(surface.Material), surface.Light is null ? 0 : IdOf(surface.Light), order, items.Count));

    // Two that share one only share a place in the order.
    static int IdOf(object thing) => RuntimeHelpers.GetHashCode(thing);

    void Draw((Mesh? Mesh, ModelBatch.Piece Piece, Surface Surface) item, Painter painter)
    {
        if (item.Mesh is null)
            merged.Draw(painter, item.Piece, item.Surface);
        else
            painter.Draw(item.Mesh, item.Surface);
    }

    readonly record struct Part(Mesh Mesh, Surface Surface, Bounds Bounds);
}
