namespace Tessera.Content;

/// <summary>The unseen volumes that change how the player moves. The level draws what goes with them.</summary>
public static class Volumes
{
    const float Reach = 0.2f;

    /// <summary>Water between two corners; the top is its surface. The player swims where it is 1.6 deep or more.</summary>
    public static WaterZone Water(Scene scene, Vector3 min, Vector3 max)
    {
        var water = Box(scene, "Water", min, max);
        (water.Layer, water.Tag) = (Layers.Water, Tags.Water);
        return water.Add(
            new WaterZone
            {
                underwaterSound = Sounds.UnderwaterLoop,
                underwaterFogEnabled = true,
                underwaterFogColor = Colour.Hex(0x1F6E9C),
                underwaterLightColor = Colour.Hex(0x5C93B3),
                underwaterLinearFogStart = -3,
                underwaterLinearFogEnd = 18,
            }
        );
    }

    /// <param name="foot">The middle of the ladder's lower end, on the wall's face.</param>
    /// <param name="height">Up to the floor that it leads to.</param>
    /// <param name="yaw">The way that a climber faces.</param>
    public static Ladder Ladder(Scene scene, Vector3 foot, float height, float yaw) =>
        OnWall(scene, "Ladder", foot, yaw, new Vector3(0.5f, height + 0.05f, Reach)).Owner.Add<Ladder>();

    /// <summary>Pulls up a player who reaches the band under an edge, from water, from the ground or by a jump.</summary>
    /// <param name="edge">The middle of the edge.</param>
    /// <param name="yaw">The way that a climber faces.</param>
    public static EdgeClimbTrigger Ledge(Scene scene, Vector3 edge, float width, float yaw)
    {
        const float Grab = 1.5f;
        var ledge = OnWall(scene, "Ledge", edge + Vector3.Down * Grab, yaw, new Vector3(width, Grab + 0.05f, Reach));

        // Clear of the wall, so that one who lets himself down it is not pulled up again.
        var outside = edge + Quaternion.Euler(0, yaw, 0) * new Vector3(0, -6, -1.3f);
        var approach = OnWall(scene, "Ledge Approach", outside, yaw, new Vector3(width + 4, 5.5f, 2));
        approach.Owner.Add(new EdgeClimbTriggerActivate { triggerToActivate = ledge });
        return ledge.Owner.Add<EdgeClimbTrigger>();
    }

    /// <summary>Catches whatever falls out of the level.</summary>
    public static Death Death(Scene scene, Vector3 min, Vector3 max) => Box(scene, "Death", min, max).Add<Death>();

    /// <summary>The playable area, which the player must not leave.</summary>
    public static KillOnExit PlayArea(Scene scene, Vector3 min, Vector3 max) =>
        Box(scene, "Play Area", min, max).Add<KillOnExit>();

    static SceneObject Box(Scene scene, string name, Vector3 min, Vector3 max)
    {
        var volume = scene.Add(name, (min + max) / 2);
        volume.Layer = Layers.Volume;
        volume.Add(new BoxCollider { IsTrigger = true, Size = Vector3.Abs(max - min) });
        return volume;
    }

    static BoxCollider OnWall(Scene scene, string name, Vector3 foot, float yaw, Vector3 size)
    {
        var turn = Quaternion.Euler(0, yaw, 0);
        var centre = foot + turn * new Vector3(0, size.Y, -size.Z) / 2;
        var volume = Box(scene, name, centre - size / 2, centre + size / 2);
        volume.Rotation = turn;
        return volume.Require<BoxCollider>();
    }
}
