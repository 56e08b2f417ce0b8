namespace Tessera.Content;

/// <summary>Builds the traps that keep enemies hidden.</summary>
public static class Ambushes
{
    /// <summary>How near the player can come to a hidden enemy, as when he follows its blip, before it springs.</summary>
    const float DiscoveryRadius = 6;

    static readonly ParticleEffect Puff = new()
    {
        Burst = 28,
        Volume = new(1.2f, 2.2f, 1.2f),
        Speed = (1, 3.5f),
        Drag = 3,
        Gravity = -1.5f,
        Size = (0.35f, 0.75f),
        Lifetime = (0.35f, 0.8f),
        Colours = [Colour.White, Colour.Hex(0xbebcba)],
    };

    /// <summary>The puff of smoke that a hidden enemy steps out of.</summary>
    public static readonly Template Entrance = new(
        "Ambush smoke",
        smoke =>
        {
            smoke.AddChild("Puff", Vector3.Up).Add(new ParticleEmitter { Effect = Puff });
            smoke.Add(
                new AudioSource
                {
                    Clip = Sounds.Whoosh,
                    PlayOnEnable = true,
                    Falloff = Falloff.Default,
                }
            );
            smoke.Add(new ExplosionDestroy { secondsToDestroy = 1.5f });
        }
    );

    /// <summary>Springs when the player comes within a distance of a place, or close to any of the hidden.</summary>
    public static SceneObject AddTo(Scene scene, Vector3 place, float radius, params SceneObject[] hidden)
    {
        var trigger = new SceneObject("Ambush") { Layer = Layers.Volume, LocalPosition = place };
        trigger.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        foreach (var enemy in hidden)
        {
            enemy.SetActive(false);
            trigger.Add(
                new SphereCollider
                {
                    IsTrigger = true,
                    Radius = DiscoveryRadius,
                    Centre = enemy.Position - place,
                }
            );
        }
        trigger.Add(new MonsterTrigger { npcsToTrigger = [.. hidden], entrance = Entrance });
        return scene.Add(trigger);
    }

    /// <summary>Also springs an ambush when the player uses an item from outside its trigger.</summary>
    public static void Bait(SceneObject item, params SceneObject[] hidden) =>
        item.Add(new MonsterItemTrap { npcsToTrigger = [.. hidden], entrance = Entrance });
}
