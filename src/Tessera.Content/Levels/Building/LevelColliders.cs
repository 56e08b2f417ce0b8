/*
 * Turns a plan's blocks and pieces into colliders under the level's object, grouped by surface.
 * Upright boxes of one surface share a single collider, while each turned box needs its own
 * object. A fence around the field and a death volume beneath it close the level off.
 */
namespace Tessera.Content;

/// <summary>Makes a level solid. Each collider is tagged with its surface, which is how footsteps know it.</summary>
public static class LevelColliders
{
    const float FenceThickness = 2;
    const float FenceHeight = 120;

    public static void AddTo(SceneObject level, LevelPlan plan)
    {
        var reach = plan.Reach;
        var grid = plan.Grid.Cropped(reach);
        var pieces = plan.Pieces.Where(piece => piece.Bounds.Overlaps(reach)).ToList();
        // Pieces without a surface are only seen, so they are left out.
        var solids = BoxMerger.Merge(grid).Concat(pieces.Where(piece => piece.Surface is not null));

        foreach (var surface in solids.GroupBy(piece => piece.Surface!))
        {
            var upright = surface.Where(piece => piece.Rotation.IsIdentity).Select(piece => piece.Bounds);
            Child(level, surface.Key).Add(new BlockCollider([.. upright]));
            foreach (var piece in surface.Where(piece => !piece.Rotation.IsIdentity))
            {
                var slope = Child(level, surface.Key);
                (slope.LocalPosition, slope.LocalRotation) = (piece.Centre, piece.Rotation);
                slope.Add(new BoxCollider { Size = piece.Size });
            }
        }

        // The fence goes on the volume layer and gets no surface tag.
        var edge = level.AddChild("Edge of the field");
        edge.Layer = Layers.Volume;
        edge.Add(new BlockCollider([.. FenceAround(plan.Field)]));
        // Spans heights -42 to -14, below the lowest blocks. The level must already be in a scene.
        Volumes.Death(
            level.Scene!,
            reach.Min with
            {
                Y = LevelPlan.Bottom - 30,
            },
            reach.Max with
            {
                Y = LevelPlan.Bottom - 2,
            }
        );
    }

    static SceneObject Child(SceneObject level, string surface)
    {
        var child = level.AddChild(surface);
        child.Tag = surface;
        return child;
    }

    /// <summary>
    /// For Right, the centre moves out by half the field and 1 more, so the fence's inner face lies
    /// on the edge. The Lerp works on each axis alone: x becomes the thickness of 2, while y stays
    /// 120 and z the field's depth.
    /// </summary>
    static IEnumerable<Bounds> FenceAround(Bounds field) =>
        from outwards in new[] { Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward }
        let centre = field.Centre + outwards * (field.Extents + new Vector3(FenceThickness / 2))
        let size = Vector3.Lerp(field.Size with { Y = FenceHeight }, new Vector3(FenceThickness), Vector3.Abs(outwards))
        select Bounds.Around(centre, size);
}
