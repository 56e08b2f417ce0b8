/*
 * Lays out the showcase square on a LevelPlan and adds it to a scene. AddTo first shapes and
 * raises the ground, then places the horizon and the buildings, and only then makes the mesh and
 * colliders, which are built from the finished plan. Bounds that have no mesh are added last.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>The town square on which the showcase plays: level, open in the middle, with houses on three sides.</summary>
public static class TownSquare
{
    /// <summary>
    /// Half the width of the open square; the paving and the bounds are both derived from it.
    /// </summary>
    const int Half = 12;

    public static void AddTo(Scene scene)
    {
        var plan = new LevelPlan(44, 44, Region.Coast, Region.Coast.Weather);
        Shape(plan.Terrain);
        plan.Terrain.Raise();
        Horizon.Surround(plan);
        Build(plan.Origin);

        var level = scene.Add(new SceneObject("Square") { Layer = Layers.Level });
        level.Add(plan.Weather.ToAtmosphere());
        new LevelMesh(plan).AddTo(level);
        LevelColliders.AddTo(level, plan);
        AddBounds(level);
    }

    static void Shape(Terrain land)
    {
        // Rolling comes first, so that Flatten can level the middle from -26 to 26 again. The
        // paving runs from the outside in, each layer covering the centre of the last: cobble to
        // 13, sandstone to 10, brick to 2.
        land.Roll(1.5f);
        land.Flatten(-26, -26, 52, 52, ease: 5);
        land.Drifts(Blocks.Meadow);
        land.Pave(Blocks.Cobble, -Half - 1, -Half - 1, 2 * Half + 2, 2 * Half + 2);
        land.Pave(Blocks.Sandstone, -Half + 2, -Half + 2, 2 * Half - 4, 2 * Half - 4);
        land.Pave(Blocks.StoneBrick, -2, -2, 4, 4);
    }

    static void Build(Site level)
    {
        var cottage = HouseStyle.Cottage;
        level.At(0, 18, South).House(HouseStyle.Brick, 10, 7, storeys: 2);
        level.At(-11, 17, South).House(cottage, 8, 6);
        level.At(11, 17, South).House(cottage with { Shutters = Blocks.GreenRoof }, 8, 6);
        level.At(-18, 3, East).House(HouseStyle.Barn, 9, 7);
        level.At(18, 4, West).House(cottage, 8, 6, storeys: 2);
        level.At(-7, 13).Flag(Blocks.Blue, 7);
        level.At(6, 13).Flag(Blocks.Red, 7);
        level.At(-15, -6, East).CratePile();
        // Mirrors trees and lamps across x = 0, with each lamp facing inwards.
        foreach (int side in new[] { -1, 1 })
        {
            level.At(side * 17, 13).Oak(side < 0 ? Blocks.Blossom : Blocks.AutumnLeaves);
            level.At(side * 19, -9).Oak();
            level.At(side * 13, 9, side < 0 ? East : West).LampPost(lit: false);
        }
        // The pines start at z = 26, where the level ground ends, behind the houses.
        level.Scatter(-40, 26, 80, 14, spacing: 7, spot => spot.Pine());
        level.Scatter(
            -24,
            -24,
            48,
            48,
            spacing: 3,
            spot => spot.Sprig(spot.Pick(Blocks.Tuft, Blocks.Poppies, Blocks.Daisies))
        );
        level.MountainRange(270, 450, cap: Blocks.Snow);
    }

    /// <summary>Unseen walls at the edge of the paving, so that no house comes between a camera and its actor.</summary>
    static void AddBounds(SceneObject level)
    {
        // Each box is centred 24 out and is 48 - 24 = 24 thick along its own direction, so its
        // inner face lies at 24 - 12 = 12. Across, it reaches from -24 to 24, so neighbouring
        // walls overlap and leave no gap at the corners.
        foreach (var way in new[] { Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back })
            level
                .AddChild("Bound", way * 2 * Half)
                .Add(new BoxCollider { Size = new Vector3(4 * Half) - Vector3.Abs(way) * 2 * Half });
    }
}
