namespace Tessera.Game;

public abstract partial class BaseEnemy
{
    public sealed record Properties
    {
        /// <summary>Seconds of standing before a roam.</summary>
        public FloatGroupRange moveRange = new(1, 2, 3);

        /// <summary>Seconds before the first turn of a fight.</summary>
        public FloatGroupRange lookRange = new(1.5f, 2);

        /// <summary>Seconds between attacks.</summary>
        public FloatGroupRange attackRange = new(0.5f, 1, 2);
        public Enemy.Type type;

        /// <summary>The player's layer and those that hide the player.</summary>
        public LayerMask sightMask;
    }

    public sealed record Behaviour
    {
        /// <summary>Without it the enemy never notices the player.</summary>
        public bool attack = true;

        /// <summary>With it the enemy aims but never fires.</summary>
        public bool explode;
        public Enemy.BehaviourType type;
    }

    public sealed record Speed
    {
        public float walk = 1;
        public float run = 6;
        public float rotation = 5;
    }

    public sealed record Audio
    {
        public AudioClip? deadClip;
    }

    public sealed record Distance
    {
        public float stop = 2;
        public float attack = 5;
        public float follow = 20;
        public float listen = 30;

        public float pow2Stop => stop * stop;
        public float pow2Attack => attack * attack;
        public float pow2Follow => follow * follow;
        public float pow2Listen => listen * listen;
    }

    public sealed record Dependencies
    {
        public SceneObject eyePoint = null!;

        /// <summary>Never spawned: it only names, in its <see cref="RemoveBody"/>, a gun to drop.</summary>
        public Template? ragdollPrefab;
        public ClipPlayer? animation;
        public NavigationAgent navigation = null!;
        public Stats? stats;
        public EnemyWeapon? weapon;
        public EnemyManager? manager;
        public ExplosiveObject? explosive;
        public EnemyStateMachine stateMachine = null!;

        /// <summary>Its material flashes on a hit and colours the cubes.</summary>
        public MeshRenderer? renderer;

        object Compared => (eyePoint, ragdollPrefab, animation, navigation, stats, manager, stateMachine, renderer);

        /// <summary>Whatever the two are armed with.</summary>
        public bool Equals(Dependencies? other) => Compared.Equals(other?.Compared);

        public override int GetHashCode() => Compared.GetHashCode();
    }
}
