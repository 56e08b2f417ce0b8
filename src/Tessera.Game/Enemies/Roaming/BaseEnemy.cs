namespace Tessera.Game;

/// <summary>The settings, parts and current intent of an <see cref="Enemy"/>.</summary>
public abstract partial class BaseEnemy : Component
{
    /// <summary>The enemy has noticed the player.</summary>
    public bool isFollowing;
    public bool isAttacking;
    public bool isRoaming;

    /// <summary>The player has left the reach of an attacking enemy.</summary>
    public bool onFollowRange;

    /// <summary>The player is within the reach of a following enemy.</summary>
    public bool onAttackRange;
    public SceneObject? target;
    public Vector3 targetPosition;
    public Bounds targetBounds;

    protected Action? onAttackOver;
    protected TimedTask? damageCoroutine;

    public Enemy.State state { get; set; }
    public Properties properties { get; init; } = new();
    public Behaviour behaviour { get; init; } = new();
    public Speed speed { get; init; } = new();
    public Audio sounds { get; init; } = new();
    public Distance distance { get; init; } = new();
    public Dependencies dependencies { get; init; } = new();

    /// <summary>The centre of its roaming.</summary>
    public Vector3 SpawnPoint { get; protected set; }
    public Collider collider { get; protected set; } = null!;

    /// <summary>Whether the manager has introduced the player.</summary>
    public bool set => target.IsAlive() && targetBounds != default && manager.IsAlive();

    public string CurrentAnimation => animation?.States.FirstOrDefault(clip => clip.IsPlaying)?.Name ?? "";

    public bool attack => behaviour.attack;
    public Enemy.Type type => properties.type;
    public FloatGroupRange moveRange => properties.moveRange;
    public FloatGroupRange lookRange => properties.lookRange;
    public FloatGroupRange attackRange => properties.attackRange;
    public AudioClip? audio => sounds.deadClip;
    public ref float walk => ref speed.walk;
    public ref float run => ref speed.run;

    public ref EnemyManager? manager => ref dependencies.manager;
    public ref Template? ragdollPrefab => ref dependencies.ragdollPrefab;
    public ClipPlayer? animation => dependencies.animation;
    public NavigationAgent navigation => dependencies.navigation;
    public EnemyStateMachine stateMachine => dependencies.stateMachine;
    public MeshRenderer? renderer => dependencies.renderer;
    public ExplosiveObject? explosion => dependencies.explosive;
    public Stats? stats => dependencies.stats;
    public EnemyWeapon? weapon => dependencies.weapon;
    public SceneObject eyePoint => dependencies.eyePoint;
    public Vector3 eyePointPosition => eyePoint.Position;

    public Vector3 position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public Quaternion rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    public Vector3 velocity
    {
        get => navigation.Velocity;
        set => navigation.Velocity = value;
    }
}
