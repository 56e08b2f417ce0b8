/*
 * Stages three sets of pictures: a line-up in each of three uniforms, a sentry that notices the
 * player, fires and goes down, and a spider-bot's attack. Each marked method opens its own game
 * through the studio, steps it for a set time or until a state is reached, and saves a picture at
 * each point. AddParade builds the line-up's scene, while the fights take place in mission 1 and
 * look up its enemies through Locator, which is why Open comes first.
 */
namespace Tessera.Playtest;

/// <summary>The roaming soldiers and the spider-bot, on parade and in a fight.</summary>
static class SoldierShots
{
    [Shots]
    static void SoldierParade(Studio studio)
    {
        (Uniform Uniform, int Ground, string Name)[] armies =
        [
            (Uniform.Scarlet, 0x62a844, "grass"),
            (Uniform.Cobalt, 0xe0b070, "sand"),
            (Uniform.Ember, 0xeef4fa, "snow"),
        ];
        foreach (var (uniform, ground, name) in armies)
        {
            var game = studio.Open(scene => AddParade(scene, uniform, Colour.Hex(ground)));
            game.Run(0.3f);
            studio.Look(new(0, 2, -7), new(0, 1.2f, 0));
            studio.Save($"soldiers-{name}");

            // Grass gets the aiming clip, sand and snow the running one. The clip also ends the
            // file name.
            string clip = name == "grass" ? Enemy.AnimationName.Aim : Enemy.AnimationName.Run;
            foreach (var enemy in Scenes.FindAll<Enemy>())
            {
                enemy.animation!.Play(clip);
                enemy.Owner.Rotate(0, -40, 0);
            }
            game.Run(0.15f);
            studio.Save($"soldiers-{name}-{clip}");
        }
    }

    [Shots]
    static void SoldierFight(Studio studio)
    {
        var game = studio.Open(SceneNames.Mission(1));
        game.Run(2.5f);
        game.PlacePlayer(new(-4, 0, -12));
        var sentry = Locator.Get<EnemyManager>()!.Enemies[0];
        // Movement is taken as the sign of notice. A sentry that stays still for 30 s makes
        // RunUntil throw, which fails this set.
        game.RunUntil(() => sentry.velocity != Vector3.Zero);
        game.LookAt(sentry.eyePointPosition);
        studio.Save("soldier-notices");

        game.RunUntil(() => sentry.weapon!.muzzleFlash!.Enabled);
        studio.Save("soldier-fires");

        sentry.stats!.Damage(sentry.stats.Health, default, default);
        game.Run(0.25f);
        studio.Save("soldier-bursts");
    }

    [Shots]
    static void SpiderbotFight(Studio studio)
    {
        var game = studio.Open(SceneNames.Mission(1));
        var enemies = Locator.Get<EnemyManager>()!.Owner;
        var spider = Spiderbot.Template.Spawn(new(-4, 0, -8), parent: enemies).Require<SpiderbotController>();
        game.PlacePlayer(new(-4, 0, -20));
        game.LookAt(spider.Owner.Position);
        game.Run(1.3f);
        studio.Save("spiderbot-runs");

        game.RunUntil(() => spider.spiderState == SpiderbotController.SpiderState.Attack);
        // Hold runs the game while the key is down, so this picture falls 0.5 s after the attack
        // state and the next one 0.9 s after.
        game.Hold(Key.S, 0.5f);
        studio.Save("spiderbot-leaps");
        game.Hold(Key.S, 0.4f);
        studio.Save("spiderbot-explodes");
    }

    static void AddParade(Scene scene, Uniform uniform, Colour ground)
    {
        scene.AddOpenGround(ground);
        var roster = EnemyRoster.AddTo(scene, uniform);
        // Places run from x = -5.8 in steps of 1.55. An eighth kind would stand at 5.05, nearly on
        // top of the spider-bot at 5.4.
        foreach (var (index, kind) in SoldierKind.All.Index())
            roster.Soldier(kind, new(index * 1.55f - 5.8f, 0, 0), yaw: 170, Orders.Guard);
        roster.Spiderbot(new(5.4f, 0, 0), yaw: 200);
    }
}
