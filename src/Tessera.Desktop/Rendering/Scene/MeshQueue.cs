namespace Tessera.Desktop;

/// <summary>The meshes in a view, in the order that is cheapest for solid ones and right for the rest.</summary>
sealed class MeshQueue
{
    readonly List<(Mesh Mesh, Surface Surface)> items = [];
    readonly List<(float Order, int Item)> solid = [];
    readonly List<(float Order, int Item)> blended = [];

    public void Clear()
    {
        items.Clear();
        solid.Clear();
        blended.Clear();
    }

    public void Add(MeshRenderer renderer, in View view)
    {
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
    }

    /// <summary>Near to far, so that hidden pixels fail the depth test before they are shaded.</summary>
    public void DrawSolid(Painter painter) => Draw(solid, painter);

    /// <summary>Far to near.</summary>
    public void DrawBlended(Painter painter) => Draw(blended, painter);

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
        float distance = Vector3.Distance(bounds.Centre, view.Position);
        // A level's chunk hides things from its nearest edge on; its centre only settles ties.
        float gap = Vector3.Distance(bounds.ClosestPoint(view.Position), view.Position);
        if (surface.IsSolid)
            solid.Add((gap + distance * 0.05f, items.Count));
        else
            blended.Add((-distance, items.Count));
        items.Add((mesh, surface));
    }

    void Draw(List<(float Order, int Item)> order, Painter painter)
    {
        order.Sort();
        foreach (var (_, item) in order)
            painter.Draw(items[item].Mesh, items[item].Surface);
    }
}
