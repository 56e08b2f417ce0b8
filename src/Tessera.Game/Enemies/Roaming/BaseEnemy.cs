/*
 * Holds what the state machine and the enemy's own actions share: intent flags, the player as
 * target, tuning records and the parts the enemy is built from. The state machine's updates raise
 * range flags, its transitions read them and change the state, while Enemy's watch and attack
 * routines set isFollowing and isAttacking. The setters for speeds, manager and ragdoll write
 * through to the records, so there is no second copy to keep in step.
 */
namespace Tessera.Game;

/// <summary>The settings, parts and current intent of an <see cref="Enemy"/>.</summary>
public abstract partial class BaseEnemy : Component
{
    /// <summary>The enemy has noticed the player.</summary>
    public bool isFollowing;
    /// <summary>
    /// True from the start of IE_Attack until it ends or Attack_Exit clears it. Meanwhile it
    /// refuses a second attack, holds back the range check and lets EnemyAim bend the torso.
    /// </summary>
    public bool isAttacking;
    public bool isRoaming;

    /// <summary>The player has left the reach of an attacking enemy.</summary>
    public bool onFollowRange;

    /// <summary>The player is within the reach of a following enemy.</summary>
    public bool onAttackRange;
    public SceneObject? target;
    /// <summary>
    /// Refreshed by TrackTarget while following or attacking; otherwise it keeps the last place
    /// seen there.
    /// </summary>
    public Vector3 targetPosition;
    public Bounds targetBounds;

    public readonly Audio _audio = new();
    public readonly Dependencies _dependencies = new();

    /// <summary>The centre of its roaming.</summary>
    protected Vector3 spawnPoint;
    protected Collider _collider = null!;
    protected Action? onAttackOver;
    /// <summary>
    /// Kept so that a new hit can stop the flash still running before it starts its own.
    /// </summary>
    protected TimedTask? damageCoroutine;

    readonly Properties _properties = new();
    readonly Behaviour _behaviour = new();
    readonly Speed _speed = new();
    readonly Distance _distance = new();
    Enemy.State _state;

    /// <summary>
    /// Assignment only stores the value; Run compares it after the step and calls the exit and
    /// enter steps.
    /// </summary>
    public Enemy.State state
    {
        get => _state;
        set => _state = value;
    }
    public Properties properties => _properties;
    public Behaviour behaviour => _behaviour;
    public Speed speed => _speed;
    public Distance distance => _distance;
    public Vector3 SpawnPoint => spawnPoint;
    public Collider collider => _collider;

    /// <summary>Whether the manager has introduced the player.</summary>
    public bool set => target.IsAlive() && targetBounds != default && manager.IsAlive();

    public string CurrentAnimation => animation?.States.FirstOrDefault(clip => clip.IsPlaying)?.Name ?? "";

    public bool attack => behaviour.attack;
    public Enemy.Type type => properties.type;
    public FloatGroupRange moveRange => properties.moveRange;
    public FloatGroupRange lookRange => properties.lookRange;
    public FloatGroupRange attackRange => properties.attackRange;
    public AudioClip? audio => _audio.deadClip;
    /// <summary>
    /// Reaches the navigation agent only when Initialize_Navigation or Roam_Enter copies it, so a
    /// change made during a roam waits for the next one.
    /// </summary>
    public float walk
    {
        get => speed.walk;
        set => speed.walk = value;
    }

    /// <summary>
    /// Copied to the agent on entering Follow; Attack keeps that speed.
    /// </summary>
    public float run
    {
        get => speed.run;
        set => speed.run = value;
    }

    public EnemyManager? manager
    {
        get => _dependencies.manager;
        set => _dependencies.manager = value;
    }

    public Template? ragdollPrefab
    {
        get => _dependencies.ragdollPrefab;
        set => _dependencies.ragdollPrefab = value;
    }
    public ClipPlayer? animation => _dependencies.animation;
    public NavigationAgent navigation => _dependencies.navigation;
    public EnemyStateMachine stateMachine => _dependencies.stateMachine;
    public MeshRenderer? renderer => _dependencies.renderer;
    public ExplosiveObject? explosion => _dependencies.explosive;
    public Stats? stats => _dependencies.stats;
    public EnemyWeapon? weapon => _dependencies.weapon;
    public SceneObject eyePoint => _dependencies.eyePoint;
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
