using System.Runtime.InteropServices;

namespace Tessera.Desktop;

/// <summary>The meshes in a view, in the order that is cheapest for solid ones and right for the rest.</summary>
sealed class MeshQueue : IDisposable
{
    readonly List<(Mesh? Mesh, ModelBatch.Piece Piece, Surface Surface)> items = [];
    readonly List<(float Order, int Item)> solid = [];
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

    /// <summary>Near to far, so that hidden pixels fail the depth test before they are shaded.</summary>
    public void DrawSolid(Painter painter) => Draw(solid, painter);

    /// <summary>Far to near.</summary>
    public void DrawBlended(Painter painter) => Draw(blended, painter);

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
                    solid.Add((SolidOrder(mesh.Bounds.Transformed(pose), view), items.Count));
                    items.Add((mesh, default, parts[i].Surface with { Pose = pose }));
                }
                continue;
            }
            solid.Add((SolidOrder(bounds, view), items.Count));
            var piece = merged.Add(CollectionsMarshal.AsSpan(group), vertexCount);
            items.Add((null, piece, new Surface(material, Matrix4x4.Identity, tint, light)));
        }
    }

    /// <summary>A level's chunk hides things from its nearest edge on; its centre only settles ties.</summary>
    static float SolidOrder(in Bounds bounds, in View view) =>
        Vector3.Distance(bounds.ClosestPoint(view.Position), view.Position)
        + Vector3.Distance(bounds.Centre, view.Position) * 0.05f;

    void Draw(List<(float Order, int Item)> order, Painter painter)
    {
        order.Sort();
        foreach (var (_, item) in order)
        {
            var (mesh, piece, surface) = items[item];
            if (mesh is null)
                merged.Draw(painter, piece, surface);
            else
                painter.Draw(mesh, surface);
        }
    }

    readonly record struct Part(Mesh Mesh, Surface Surface, Bounds Bounds);
}
