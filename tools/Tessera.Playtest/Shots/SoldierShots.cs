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

    static void AddParade(Scene scene, Uniform uniform, Colour ground)
    {
        scene.Add("Atmosphere").Add<Atmosphere>();
        var floor = scene.Add("Floor", Vector3.Down * 0.5f);
        floor.Add(new BoxRenderer { Size = new(200, 1, 200), Tint = ground });
        floor.Add(new BoxCollider { Size = new(40, 1, 40) });
        var roster = EnemyRoster.AddTo(scene, uniform);
        foreach (var (index, kind) in SoldierKind.All.Index())
            roster.Soldier(kind, new(index * 1.7f - 5.4f, 0, 0), yaw: 170, Orders.Guard);
        roster.Spiderbot(new(5, 0, 0), yaw: 200);
    }
}
