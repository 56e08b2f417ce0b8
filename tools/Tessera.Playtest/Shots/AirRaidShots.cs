/*
 * Stages two air attacks and saves pictures of each. Both fights go through Open for the scene,
 * Show for the attack and ShootDown for the end, and differ in the aircraft and in the state they
 * wait for. The waits are in game time and follow a state change, so the pictures depend on the
 * order of the calls.
 */
namespace Tessera.Playtest;

/// <summary>The helicopter and the drone over the first mission: close up, attacking, and shot down.</summary>
static class AirRaidShots
{
    [Shots]
    static void HelicopterFight(Studio studio)
    {
        var (game, helicopter) = Open(studio, roster => roster.Helicopter(new(-4, 0, 10), yaw: 180));
        var brain = helicopter.Require<HelicopterStatesController>();
        game.RunUntil(() => brain.currentState == States.ATTACKING);
        Show(studio, game, helicopter, "helicopter", wait: 5.15f);

        // The bombs are a second attack with its own flag, so the wait starts afresh from that
        // flag rather than from the first picture.
        game.RunUntil(() => brain.secondaryAttackActivated);
        game.Run(3.3f);
        studio.Look(game.Feet + new Vector3(3, 12, -20), game.Feet + Vector3.Up * 8);
        studio.Save("helicopter-bombs");
        ShootDown(studio, game, helicopter, "helicopter");
    }

    [Shots]
    static void DroneFight(Studio studio)
    {
        var (game, drone) = Open(studio, roster => roster.Drone(new(-4, 0, 2), yaw: 180));
        game.RunUntil(() => drone.Require<FlyingObjectStatesController>().controllerStates == ControllerStates.ATTACK);
        Show(studio, game, drone, "drone", wait: 2.95f);
        ShootDown(studio, game, drone, "drone");
    }

    /// <summary>
    /// The aircraft is created inside the recipe's callback and carried out through the captured
    /// variable, so the scene has to be built before the return.
    /// </summary>
    static (TestGame, SceneObject) Open(Studio studio, Func<EnemyRoster, SceneObject> place)
    {
        SceneObject aircraft = null!;
        var game = studio.Open(
            TestGame.Standing(
                new SceneRecipe(
                    "LevelExt",
                    scene =>
                    {
                        var mission = new SupplyYard();
                        LevelColliders.AddTo(mission.AddScenery(scene), mission.LayOut());
                        PlayerRig.Place(scene, new(-4, 0, -10));
                        aircraft = place(EnemyRoster.AddTo(scene));
                    }
                )
            )
        );
        Pickups.Weapon(WeaponID.AK47).Spawn(game.Feet);
        game.Player.HealPlayer(100);
        return (game, aircraft);
    }

    static void Show(Studio studio, TestGame game, SceneObject aircraft, string name, float wait)
    {
        game.Run(wait);
        game.LookAt(aircraft.Position + Vector3.Down * 4);
        studio.Save($"{name}-fires");
    }

    /// <summary>
    /// Camera offsets scale with the aircraft's width, so one framing serves both: a width of 10
    /// puts the first camera at (6, -2.5, 9) in the aircraft's own space. Width and place are read
    /// before the damage, and the second camera is set in world axes from that old place, so it
    /// does not follow the fall.
    /// </summary>
    static void ShootDown(Studio studio, TestGame game, SceneObject aircraft, string name)
    {
        var size = aircraft.GetInChildren<MeshRenderer>()!.Bounds.Size.X;
        var place = aircraft.Position;
        studio.Look(aircraft.PointToWorld(new Vector3(0.6f, -0.25f, 0.9f) * size), place);
        studio.Save($"{name}-close");

        aircraft.Get<IVehicleTarget>()!.ApplyDamage(10_000);
        game.Run(0.7f);
        studio.Look(place + new Vector3(1.2f, -0.4f, -1.6f) * size, place + Vector3.Down * 2);
        studio.Save($"{name}-falls");
    }
}
