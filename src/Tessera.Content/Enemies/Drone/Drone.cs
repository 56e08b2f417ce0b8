/*
 * Assembles a drone from its model, flight, gun and state controller. Build makes two objects: the
 * drone, which the caller must place, and a holder for its points, which goes into the scene at
 * once and does not move with the drone. AddBody has to run before AddGun, which looks up the gun
 * and the muzzle by name among the model's parts.
 */
namespace Tessera.Content;

/// <summary>Builds the drone: frail, quick, and in turn a hovering gun and a strafer.</summary>
public static class Drone
{
    /// <summary>
    /// Measured from the ground to the drone's origin.
    /// </summary>
    const float CruisingHeight = 8;

    /// <summary>
    /// One template serves all drones. Flames of 0.55 give fire particles from 0.275 to 0.55 in
    /// size, spread through a volume 1.1 wide.
    /// </summary>
    static readonly Template Wreck = Airframe.Wreck(DroneModel.Model, 0.55f, Explosions.Small, Explosions.Medium);

    /// <summary>Adds the points that it steers by to a scene, and leaves the drone itself for the caller to place.</summary>
    /// <param name="route">Points on the ground. It flies a fixed height over each.</param>
    public static SceneObject Build(Scene scene, IReadOnlyList<Vector3> route)
    {
        var drone = new SceneObject(nameof(Drone));
        var points = scene.Add("Drone points");
        AddBody(drone);
        AddFlight(drone, points, route);
        AddGun(drone, points);
        drone.Add(
            new FlyingObjectStatesController
            {
                // Bursts more than it needs: the campaign's pay for the spider-bots and sappers, which burst into none.
                numberOfCubes = 4,
                wreck = Wreck,
                secondsToWaitForChase = 1.5f,
                secondsToWaitForSearching = 2,
                secondsToStopSearching = 9,
                secondsToChangeAttack = 7,
            }
        );
        return drone;
    }

    /// <summary>
    /// The model and its hit boxes hang on a child, so that the animations can tilt them together
    /// while the root, which carries the flight, the search points and the feeler, is left level.
    /// </summary>
    static void AddBody(SceneObject drone)
    {
        var body = drone.AddChild("Body");
        drone.Add(new FlyingObjectDamaged { health = 320, vehicleRenderers = [DroneModel.Model.AddTo(body)] });
        // The names exist only once the model has been added, on the line above. Even indices turn
        // one way and odd ones the other, so neighbours around the hull counter-rotate and
        // diagonal pairs agree.
        foreach (var (index, rotor) in DroneModel.Rotors.Index())
            body.FindChild(rotor)!.Add(new RotorBlades { degreesPerSecond = index % 2 == 0 ? 1400 : -1400 });
        Airframe.AddHitBoxes(body, DroneModel.HitBoxes);
        Airframe.AddShadow(drone, radius: 1.7f);
        drone.Add(
            new FlyingObjectAnimations
            {
                helicopterTransform = body,
                frontTiltDegrees = 15,
                backTiltDegrees = 10,
                sidesTiltDegrees = 12,
            }
        );
        drone.Add(
            new AudioSource
            {
                Clip = Sounds.DroneLoop,
                Loop = true,
                PlayOnEnable = true,
                Falloff = new(9, 55),
            }
        );
    }

    /// <summary>
    /// The climb leaves out the clearance because a parked drone's origin is already that high:
    /// 0.92 and 7.08 make the 8 at which the waypoints lie above the route. Waypoints belong to the
    /// fixed holder, but the search points are laid out 12 from the drone itself. The feeler sits
    /// at the level of its feet.
    /// </summary>
    static void AddFlight(SceneObject drone, SceneObject points, IReadOnlyList<Vector3> route) =>
        drone.Add(
            new FlyingMovementController
            {
                takeOffSpeed = 5,
                takeOffDistanceLimit = CruisingHeight - DroneModel.Clearance,
                landingSpeed = 3,
                movementSpeed = 5.5f,
                rotationSpeed = 4,
                waypointsList =
                [
                    .. Airframe.AddPoints(
                        points,
                        "Waypoint",
                        route.Select(point => point + Vector3.Up * CruisingHeight)
                    ),
                ],
                searchingWaypointsList = [.. Airframe.AddPoints(drone, "Search point", Airframe.Circuit(12))],
                searchingWaypointsParent = points,
                distanceToWaypoint = 10,
                pointToStartDetection = drone.AddChild("Feeler", Vector3.Down * DroneModel.Clearance),
                rangeToDetect = 6,
                obstaclesLayerMask = EnemyLayers.Ground,
                size = 12,
                eightMovementSpeed = 0.65f,
                followObject = points.AddChild("Look ahead"),

                // From the end of the figure it turns in towards the player, and the burst walks along the ground to him.
                t = MathF.PI / 2,
                offsetFollow = 0.55f,
                minorXValueForShoot = -0.49f,
                maximumXValueForShoot = -0.4f,
            }
        );

    /// <summary>
    /// The aim object goes in the fixed holder, so the drone's own turning does not drag it along.
    /// Shots get an audio source of their own, apart from the rotor loop that AddBody adds.
    /// </summary>
    static void AddGun(SceneObject drone, SceneObject points)
    {
        drone.Add(
            new FlyingObjectAttack
            {
                listenerRange = 34,
                attackRange = 21,
                rangeToSearch = 2,
                layerMask = EnemyLayers.Sight,
                turrenGunTransform = drone.FindChild(DroneModel.Gun)!,
                bulletInstantiationTransform = drone.FindChild(DroneModel.Muzzle)!,
                ghostObject = points.AddChild("Aim"),
                minmumTurretRotation = -20,
                maximumTurretRotation = 60,
                numberOfBulletsPerFire = 3,
                bulletRate = 0.18f,
                fireRate = 2,
                numberOfBulletsPerFireForEight = 6,
                bulletRateForEight = 0.12f,
                fireRateForEight = 1,
                turretAngles = 28,
                shotSound = drone.Add(new AudioSource { Clip = Sounds.Laser, Falloff = new(12, 70) }),
            }
        );
        // Nine bolts cover three bursts of three, or one burst of six and half of the next.
        drone.Add(
            new BulletPooling
            {
                helicopterBullet = AircraftShots.Bolt,
                bulletPoolNumber = 9,
                explosionPrefab = AircraftShots.Impact,
                explosionPoolNumber = 6,
            }
        );
    }
}
