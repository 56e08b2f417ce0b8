/*
 * Assembles the helicopter from HelicopterModel's shapes and Airframe's helpers, and gives it
 * flight, gun, bombs, sounds and damage. Build makes the body first, because AddGun and AddBombs
 * look up the turret, gun, muzzle and bomb releases by name in the tree that AddBody leaves. The
 * route, search and bombing points and the aim marker go under a separate scene object, outside
 * the helicopter's tree. The caller must place the result at the same pad and yaw that it passed
 * in, since the points and heights are already worked out from them.
 */
namespace Tessera.Content;

/// <summary>Builds the helicopter. Its bursts miss a player who keeps moving, and each bomb marks where it will land.</summary>
public static class Helicopter
{
    /// <summary>
    /// Both heights count from the highest point among the pad and the route, not from the ground
    /// beneath the helicopter.
    /// </summary>
    const float CruisingHeight = 20;
    const float AttackHeight = 15;

    static readonly Template Wreck = Airframe.Wreck(HelicopterModel.Hull, 1.3f, Explosions.Large, Explosions.Large);

    /// <summary>A figure of eight around the helicopter, where it begins; then it follows the player's steps.</summary>
    static readonly Vector3[] BombingRun = [new(7, 0, 17), new(-7, 0, 17), new(7, 0, -17), new(-7, 0, -17)];

    /// <summary>Adds the points that it steers by to a scene, and leaves the helicopter itself for the caller to place.</summary>
    /// <param name="pad">The ground from which it lifts off.</param>
    /// <param name="yaw">The way that it faces there.</param>
    /// <param name="route">Points on the ground. It flies a fixed height over the highest.</param>
    public static SceneObject Build(Scene scene, Vector3 pad, float yaw, IReadOnlyList<Vector3> route)
    {
        var helicopter = new SceneObject(HelicopterParts.Helicopter);
        var points = scene.Add(HelicopterParts.Points);
        var around = AroundPad(pad, yaw);
        AddBody(helicopter);
        AddSounds(helicopter);
        AddFlight(helicopter, points, pad, route, around);
        AddGun(helicopter, points);
        AddBombs(helicopter, points, around);
        // One pool serves both weapons. Its twelve tracers cover a burst of seven, as set in
        // AddGun, with five to spare.
        helicopter.Add(
            new BulletPooling
            {
                helicopterBullet = AircraftShots.Tracer,
                bulletPoolNumber = 12,
                helicopterBomb = AircraftShots.Bomb,
                bombPoolNumber = 6,
                explosionPrefab = AircraftShots.Impact,
                explosionPoolNumber = 10,
            }
        );
        helicopter.Add(new HelicopterDamage { health = 1500, wreck = Wreck });
        // The attack distance lies inside the chase distance; keep that order when changing
        // either.
        helicopter.Add(
            new HelicopterStatesController
            {
                chaseDistance = 48,
                attackDistance = 32,
                secondsToStopLooking = 8,
                secondsToChangeAttackType = 8.5f,
            }
        );
        return helicopter;
    }

    static void AddBody(SceneObject helicopter)
    {
        var body = helicopter.AddChild(HelicopterParts.TiltingBody);
        var hull = body.AddChild(HelicopterModel.Hull.Build(HelicopterParts.Hull));
        // The gun is a model of its own, hung on the hull's turret point, so it can turn while the
        // hull keeps still. It brings the muzzle point that AddGun looks up.
        hull.FindChild(HelicopterModel.Turret)!.AddChild(HelicopterModel.Gun.Build(HelicopterParts.Gun));
        hull.FindChild(HelicopterModel.MainRotor)!.Add(new RotorBlades { degreesPerSecond = 1000 });
        // The tail rotor's blades lie in the upright plane along the hull, so it must spin about
        // the sideways axis.
        hull.FindChild(HelicopterModel.TailRotor)!
            .Add(new RotorBlades { degreesPerSecond = 1500, axis = Vector3.Right });
        Airframe.AddHitBoxes(body, HelicopterModel.HitBoxes);
        Airframe.AddShadow(helicopter, radius: 3.6f);
        helicopter.Add<HelicopterAnimations>().SetUpHelicopterAnimations();
    }

    // Impacts and blasts make their own noise, where they happen.
    static void AddSounds(SceneObject helicopter) =>
        helicopter.Add(
            new HelicopterSoundManager
            {
                audioSource = helicopter.Add(new AudioSource { Loop = true, Falloff = new(20, 110) }),
                fxAudioSource = helicopter.Add(new AudioSource { Falloff = new(25, 120) }),
                helicopterSound = Sounds.RotorLoop,
                shootingSound = Sounds.HeavyRifle,
                droppingBombSound = Sounds.Launcher,
            }
        );

    /// <summary>Its patterns are laid out around where it stands, and ride with it from its take-off.</summary>
    static Func<Vector3, Vector3> AroundPad(Vector3 pad, float yaw)
    {
        // The offset is turned to the heading first and then moved to the pad. With yaw 0 and a
        // pad at (100, 0, 50), the offset (7, 0, 17) gives (107, 0, 67).
        var heading = Quaternion.Euler(0, yaw, 0);
        return offset => pad + heading * offset;
    }

    static void AddFlight(
        SceneObject helicopter,
        SceneObject points,
        Vector3 pad,
        IReadOnlyList<Vector3> route,
        Func<Vector3, Vector3> around
    )
    {
        // Appending the pad keeps Max from throwing on an empty route, and lets a pad above the
        // route set the height.
        float ground = route.Append(pad).Max(point => point.Y);
        // With the pad at height 2, the highest route point at 5 and a clearance of 2.4, the
        // agent's height is 5 + 15 - 2.4 = 17.6 and its base offset 2 + 2.4 = 4.4. The movement
        // below then gets 25 as its take-off limit and 20 as the height to go down to.
        helicopter.Add(
            new NavigationAgent
            {
                Size = AgentSize.Aircraft with { Height = ground + AttackHeight - HelicopterModel.Clearance },
                BaseOffset = pad.Y + HelicopterModel.Clearance,
                Acceleration = 11,
            }
        );
        helicopter.Add(
            new HelicopterMovement
            {
                waypointsList = Airframe.AddPoints(points.AddChild("Route"), "Waypoint", route),
                takeOffDistanceLimit = ground + CruisingHeight,
                distanceToGoDown = ground + AttackHeight,
                movementSpeed = 10,
                rotationSpeed = 100,
            }
        );
        helicopter.Add(new HelicopterChase { layerMask = EnemyLayers.Sight });

        // The search points are children of this carrier, so moving it moves the whole pattern.
        var carrier = points.AddChild(HelicopterParts.SearchCarrier);
        helicopter.Add(
            new HelicopterSearch
            {
                searchingWaypointsParentTransform = carrier,
                searchingWaypointsList = Airframe.AddPoints(
                    carrier,
                    HelicopterParts.SearchPoint,
                    // The player was last seen ahead.
                    Airframe.Circuit(24).Select(corner => around(corner + Vector3.Forward * 20))
                ),
                layerMask = EnemyLayers.Sight,
                secondsToStopSearching = 15,
            }
        );
    }

    /// <summary>
    /// The sight hangs on the turret beside the gun, not under it, so turning the gun leaves it
    /// still. The lookups are marked as never null, so the names must match those in
    /// HelicopterModel.
    /// </summary>
    static void AddGun(SceneObject helicopter, SceneObject points) =>
        helicopter.Add(
            new HelicopterAttack
            {
                layerMask = EnemyLayers.Sight,
                turretPointTransform = helicopter.FindChild(HelicopterModel.Turret)!.AddChild("Sight"),
                turretGunTransform = helicopter.FindChild(HelicopterParts.Gun)!,
                bulletInstantiationTransform = helicopter.FindChild(HelicopterModel.Muzzle)!,
                ghostObject = points.AddChild(HelicopterParts.AimMarker),
                minimumTurretRotation = 5,
                maximumTurretRotation = 30,
                rateBetweenBullets = 0.2f,
                rateBetweenShots = 4.5f,
                numberOfBulletsPerShot = 7,
                secondsToStartSearching = 5,
            }
        );

    static void AddBombs(SceneObject helicopter, SceneObject points, Func<Vector3, Vector3> around)
    {
        // HelicopterModel.Wings names its points with this prefix and then "left" or "right", so
        // the prefix alone finds both. A further point named this way would join the array without
        // a change here.
        SceneObject[] releases =
        [
            .. helicopter.Tree().Where(part => part.Name.StartsWith(HelicopterParts.BombRelease)),
        ];
        // A quarter turn about the sideways axis brings each release's forward axis from level to
        // vertical.
        foreach (var release in releases)
            release.LocalAngles = Vector3.Right * 90;
        var carrier = points.AddChild(HelicopterParts.BombingCarrier);
        // The bombing points are the four of BombingRun, in its order, turned and moved to the
        // pad.
        helicopter.Add(
            new HelicopterSecondaryAttack
            {
                auxiliarParentTransform = carrier,
                eightMovementPoints = Airframe.AddPoints(
                    carrier,
                    HelicopterParts.BombingPoint,
                    BombingRun.Select(around)
                ),
                bombInstantiators = releases,
                rateToDropBombs = 0.8f,
            }
        );
    }
}
