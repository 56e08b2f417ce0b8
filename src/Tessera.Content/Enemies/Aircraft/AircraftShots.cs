namespace Tessera.Content;

/// <summary>What aircraft fire and drop. All of it is bright and slow, so that a player who keeps moving is missed.</summary>
public static class AircraftShots
{
    const float BombRadius = 3.6f;

    static readonly Colour Warning = Colour.Hex(0xff3324);

    static readonly Model BombModel = new(
        0.11f,
        model =>
        {
            var (iron, band) = (Colour.Hex(0x2b2c36), Colour.Hex(0xffc81e));
            model.Centred(-2.5f, -3, 5, 5, 7, iron).Centred(-2.7f, 1, 5.4f, 5.4f, 1.5f, band);
            model.Glow(-1.5f, -1.5f, 4, 3, 3, 1.5f, Warning).Centred(-1.2f, -6, 2.4f, 2.4f, 3, iron);
            model.Centred(-0.4f, -8, 7, 0.8f, 3, band).Centred(-3.5f, -8, 0.8f, 7, 3, band);
        }
    );

    static readonly Model ShardModel = new(
        0.5f,
        model =>
            model.Glow(-1, -1, -1, 2, 2, 2, Colour.Hex(0xffd9f6)).Glow(-0.5f, -0.5f, -9, 1, 1, 8, Colour.Hex(0xff3fc8))
    );

    /// <summary>A dashed ring as wide as the blast.</summary>
    static readonly Model MarkModel = new(
        1,
        model =>
        {
            for (int yaw = 0; yaw < 360; yaw += 30)
                model.Turned(
                    Vector3.Up * yaw,
                    default,
                    dash => dash.Glow(-0.55f, 0, BombRadius - 0.22f, 1.1f, 0.1f, 0.22f, Warning)
                );
            model.Glow(-0.7f, 0, -0.1f, 1.4f, 0.1f, 0.2f, Warning).Glow(-0.1f, 0, -0.7f, 0.2f, 0.1f, 1.4f, Warning);
        }
    );

    public static Template Tracer { get; } = Bullet("Tracer", Colour.Hex(0xff9a1f), damage: 4, speed: 27);

    public static Template Bolt { get; } = Bullet("Bolt", Colour.Hex(0xff3d8b), damage: 5, speed: 20);

    public static Template Bomb { get; } =
        new(nameof(Bomb), bomb => BuildBomb(bomb, BombModel, damage: 20, areaDamage: 12));

    /// <summary>The core's bomb. Lighter than a helicopter's, as one falls on the player every second and a half.</summary>
    public static Template Shard { get; } =
        new(nameof(Shard), shard => BuildBomb(shard, ShardModel, damage: 12, areaDamage: 6));

    /// <summary>Where a bullet lands. Small enough that a burst of them does not hide the shooter.</summary>
    public static Template Impact { get; } = Pooled(nameof(Impact), 0.2f, Sounds.HitStone, seconds: 1.6f);

    /// <summary>Where a bomb lands, for a pool that has bombs alone.</summary>
    public static Template Blast { get; } = Pooled(nameof(Blast), 1, Sounds.Explosion, seconds: 2.5f);

    /// <summary>An explosion that turns itself off when it has played, for a pool to use again.</summary>
    static Template Pooled(string name, float size, AudioClip sound, float seconds) =>
        new(
            name,
            blast =>
            {
                Explosions.AddTo(blast, size, sound).pooled = true;
                blast.Add(new ExplosionDestroy { secondsToDestroy = seconds });
            }
        );

    static Template Bullet(string name, Colour colour, int damage, float speed)
    {
        var model = new Model(
            0.05f,
            slug => slug.Glow(-2.5f, -2.5f, -5, 5, 5, 8, colour).Glow(-1.5f, -1.5f, 3, 3, 3, 3, Colour.Hex(0xfff8d8))
        );
        return new(
            name,
            shot =>
            {
                AddBody(shot, edge: 0.3f, falls: false);
                model.AddTo(shot);
                shot.Add(
                    new Trail
                    {
                        Seconds = 0.14f,
                        StartWidth = 0.16f,
                        StartColour = colour,
                        EndColour = colour.WithAlpha(0),
                    }
                );
                shot.Add(
                    new HelicopterBullet
                    {
                        damage = damage,
                        speed = speed * Time.FramesPerSecond,
                        secondsForDestroy = 2.5f,
                        radiusForAreaDamage = 1.6f,
                        areaDamage = damage / 2f,
                    }
                );
            }
        );
    }

    static void BuildBomb(SceneObject bomb, Model model, int damage, float areaDamage)
    {
        AddBody(bomb, edge: 0.55f, falls: true);
        model.AddTo(bomb);
        bomb.Add(new LandingMark { mark = bomb.AddChild(MarkModel.Build("Mark")), ground = EnemyLayers.Ground });
        bomb.Add(
            new HelicopterBullet
            {
                isBomb = true,
                damage = damage,
                speed = 1 * Time.FramesPerSecond,
                secondsForDestroy = 5,
                radiusForAreaDamage = BombRadius,
                areaDamage = areaDamage,
            }
        );
    }

    // So light that a hit does not shove the player.
    static void AddBody(SceneObject shot, float edge, bool falls)
    {
        shot.Layer = Layers.AircraftShot;
        shot.Add(new BoxCollider { Size = new Vector3(edge) });
        shot.Add(
            new RigidBody
            {
                Mass = 0.05f,
                UseGravity = falls,
                FreezeRotation = true,
            }
        );
    }
}
