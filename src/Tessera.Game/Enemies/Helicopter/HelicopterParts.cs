namespace Tessera.Game;

/// <summary>The names of a helicopter's objects, by which its set-up finds them.</summary>
public static class HelicopterParts
{
    public const string Helicopter = "NPC-Helicopter";
    public const string TiltingBody = "Helicopter_anim";
    public const string Hull = "Helicopter_obj";
    public const string Gun = "Turret_gun";
    public const string BombRelease = "BombInstantiator";

    /// <summary>Holds what stays behind in the level. Its first child holds the patrol route.</summary>
    public const string Points = "HelicopterAuxObjects";
    public const string SearchPoint = "SearchingWaypoint";
    public const string SearchCarrier = "SearchingWaypointsParent";
    public const string BombingPoint = "EightAttackPoint";
    public const string BombingCarrier = "AuxiliarParentObject";
    public const string AimMarker = "GhostObject";

    internal static SceneObject InScene(string name) =>
        Scenes.FindByName(name) ?? throw new InvalidOperationException($"A helicopter needs an object named {name}.");

    internal static SceneObject[] Named(SceneObject root, string part) =>
        [.. root.Tree(includeInactive: false).Where(each => each.Name.Contains(part, StringComparison.Ordinal))];

    /// <summary>Points stay where they are in the world, and from then on move with their carrier.</summary>
    internal static void Hang(SceneObject[] points, SceneObject carrier)
    {
        foreach (var point in points)
            point.SetParent(carrier, keepWorldPose: true);
    }
}
