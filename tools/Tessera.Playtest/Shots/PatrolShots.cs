/*
 * Stages enemies on open ground with the player at the origin, then waits for events in the game,
 * such as a projectile appearing or a bomb going off, before saving. Open builds the stage, and
 * each set passes it a delegate that fills the roster. Waiting on events keeps the pictures on the
 * right moment if the enemies' timing changes.
 */
namespace Tessera.Playtest;

/// <summary>The tank and the waypoint soldiers, close up and in a fight.</summary>
static class PatrolShots
{
    [Shots]
    static void TankFight(Studio studio)
    {
        var game = Open(studio, roster => roster.Tank(new(3, 0, 22), yaw: 230));
        var tank = Scenes.Find<TankDamaged>()!;
        game.LookAt(tank.Owner.Position + Vector3.Up * 3);
        // The second shot, when the level has faded in.
        game.Run(3);
        // The first shell has to be gone before the next wait, which would otherwise be met at
        // once by the shell still in flight.
        game.RunUntil(() => Scenes.Find<proyectileController>() is null);
        game.RunUntil(() => Scenes.Find<proyectileController>() is not null);
        game.Run(0.08f);
        studio.Save("tank-fires");
        game.Hold(Key.A, 0.55f);
        studio.Save("tank-shell");

        // Asks for four fifths of the present health, so 80 at a health of 100, which damages the
        // tank without finishing it.
        tank.ApplyDamage((int)(tank.health * 0.8f));
        game.Run(1.2f);
        game.PlacePlayer(new(-1, 0, 12));
        game.LookAt(tank.Owner.Position + Vector3.Up * 2);
        studio.Save("tank-burns");
        tank.ApplyDamage((int)tank.health);
        game.Run(0.4f);
        studio.Save("tank-explodes");
    }

    [Shots]
    static void TankPatrol(Studio studio)
    {
        var game = Open(studio, roster => roster.Tank(new(0, 0, 80), yaw: 90, new Vector3(40, 0, 80)));
        game.Run(2);
        // The position is read after two seconds of patrol, so the camera is set around where the
        // tank has got to.
        var tank = Scenes.FindByName(Tank.Name)!.Position;
        studio.Look(tank + new Vector3(5.5f, 3, -5), tank + Vector3.Up * 1.3f);
        studio.Save("tank-patrols");
    }

    [Shots]
    static void PatrolFight(Studio studio)
    {
        var game = Open(
            studio,
            roster =>
            {
                // Spaces the kinds 2.5 apart from x = -2.5, so the first three stand at -2.5, 0
                // and 2.5. A bomb carrier starts at twice the distance, which leaves it a run to
                // be photographed.
                foreach (var (index, kind) in PatrolKind.All.Index())
                    roster.Patrol(kind, new(index * 2.5f - 2.5f, 0, kind.CarriesBomb ? 14 : 7), yaw: 150);
                foreach (var (index, kind) in PatrolKind.All.Index())
                    roster.Patrol(kind, new(index * 2.5f + 8, 0, 30), yaw: 180, new Vector3(40, 0, 30));
            }
        );
        game.RunUntil(() => Scenes.Find<ArrowProjectile>() is not null);
        game.Run(0.05f);
        studio.Look(new(-3.5f, 2, 2.5f), new(0, 1.4f, 7));
        studio.Save("patrol-attacks");
        game.Run(0.9f);
        studio.Save("sapper-runs");
        game.RunUntil(() => Scenes.Find<BombCarrier>()!.mind.Exploded);
        game.Hold(Key.S, 0.65f);
        studio.Save("sapper-explodes");
    }

    /// <summary>
    /// Runs a fifth of a second before returning, so callers get a scene that is already under way.
    /// </summary>
    static TestGame Open(Studio studio, Action<EnemyRoster> enemies)
    {
        var game = studio.Open(scene =>
        {
            scene.AddOpenGround(Colour.Hex(0xe0b070));
            PlayerRig.Place(scene, Vector3.Zero);
            enemies(EnemyRoster.AddTo(scene, Uniform.Cobalt));
        });
        game.Run(0.2f);
        return game;
    }
}
