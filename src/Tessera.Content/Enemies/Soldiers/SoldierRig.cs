namespace Tessera.Content;

/// <summary>A soldier's body on an object: all that is seen, heard and shot at, whichever mind drives it.</summary>
public sealed class SoldierRig
{
    public const float Height = 2.2f;
    public const float EyeHeight = 1.75f;

    /// <summary>Wider than the chest, so that a shot at an arm counts.</summary>
    const float Radius = 0.55f;

    static readonly Model Flare = new(
        0.07f,
        flare =>
        {
            var (core, fringe) = (Colour.Hex(0xfff7c4), Colour.Hex(0xffa51f));
            flare.Glow(-1.5f, -1.5f, 0, 3, 3, 6, core).Glow(-0.7f, -0.7f, 6, 1.4f, 1.4f, 4, fringe);
            flare.Turned(
                new(0, 0, 45),
                default,
                star => star.Glow(-5, -1, 1, 10, 2, 2, fringe).Glow(-1, -5, 1, 2, 10, 2, fringe)
            );
        }
    );

    static readonly Model Exclamation = new(
        0.075f,
        mark =>
            mark.Glow(-1, 0, -1, 2, 2, 2, Colour.Hex(0xffe02e))
                .Glow(-1.2f, 3, -1.2f, 2.4f, 6, 2.4f, Colour.Hex(0xffe02e))
    );

    static readonly ParticleEffect Dust = new()
    {
        Burst = 4,
        Spread = 60,
        Gravity = 9,
        Size = (0.04f, 0.09f),
        Lifetime = (0.2f, 0.4f),
        Colours = [Colour.Hex(0xffe9a8), Colour.Hex(0x8d8578)],
    };

    public SoldierRig(SceneObject soldier, SoldierLook look, SoldierClips clips)
    {
        (soldier.Layer, soldier.Tag) = (Layers.Enemy, Tags.Enemy);
        Renderer = look.Model.AddTo(soldier);
        Clips = soldier.Add(new ClipPlayer(clips.All));
        // With the other strides, under the gun's clips: the run that follows a shot keeps the gun up.
        Clips.Find(AI.RunClip)?.Layer = -1;
        Source = soldier.Add(new AudioSource { Falloff = Falloff.Default });
        soldier.Add(new BlobShadow { Radius = 0.7f, Ground = EnemyLayers.Ground });
    }

    public MeshRenderer Renderer { get; }
    public ClipPlayer Clips { get; }
    public AudioSource Source { get; }

    public static CapsuleCollider Capsule() =>
        new()
        {
            Radius = Radius,
            Height = Height,
            Centre = Vector3.Up * Height / 2,
        };

    public SceneObject Joint(string name) =>
        Renderer.Owner.FindChild(name) ?? throw new KeyNotFoundException($"A soldier has no joint {name}.");

    /// <summary>His cries, and the mark over his head when he notices the player.</summary>
    public EnemyReactions Reactions(IFootSoldier enemy)
    {
        var soldier = Renderer.Owner;
        var mark = soldier.AddChild("Alert", Vector3.Up * (Height + 0.5f));
        Exclamation.AddTo(mark);
        mark.SetActive(false);
        return new EnemyReactions
        {
            enemy = enemy,
            mark = mark,
            voice = soldier.Add(new AudioSource { Falloff = Falloff.Default, Pitch = Rng.Range(0.88f, 1.12f) }),
            alert = Sounds.EnemyAlert,
            pain = Sounds.EnemyPain,
        };
    }

    /// <summary>Has the weapon in his hands show the shots of a gun.</summary>
    /// <returns>The muzzle flash, on an object at the muzzle.</returns>
    public MeshRenderer ShowShotsOf(EnemyGun gun)
    {
        var muzzle = Joint(WeaponParts.Muzzle);
        var streak = new LineRenderer
        {
            Enabled = false,
            StartWidth = 0.09f,
            EndWidth = 0.02f,
            StartColour = Colour.Hex(0xffc23c),
            EndColour = Colour.Hex(0xfff3b0, 0.6f),
        };
        var dust = muzzle.Add(new ParticleEmitter { Effect = Dust, PlayOnEnable = false });
        muzzle.Add(
            new ShotTracer
            {
                gun = gun,
                streak = muzzle.Add(streak),
                dust = dust,
            }
        );

        var flash = Flare.AddTo(muzzle);
        flash.Enabled = false;
        return flash;
    }
}
