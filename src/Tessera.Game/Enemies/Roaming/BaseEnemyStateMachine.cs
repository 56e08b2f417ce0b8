namespace Tessera.Game;

/// <summary>The states of an <see cref="Enemy"/>. In each transition a later check overrules an earlier one.</summary>
public abstract partial class BaseEnemyStateMachine : Component
{
    const float GaitFade = 0.2f;

    /// <summary>While following: the enemy has turned to the player and now runs.</summary>
    public bool onSight;
    public bool validDestination;

    /// <summary>Degrees between the enemy's heading and its goal.</summary>
    public float angle;

    /// <summary>The squared level distance to the player.</summary>
    public float targetMagnitud;

    /// <summary>Within this many degrees the enemy counts as facing its goal.</summary>
    public float minRotation = 10;
    public Vector3 roamTarget;
    public Vector3 targetDelta;

    /// <summary>The current state's own timer.</summary>
    public readonly Timer timer = new();
    public readonly Timer attackTimer = new();
    public readonly Timer attakMoveTimer = new();
    public Enemy enemy = null!;

    /// <summary>The current state's enter step is due.</summary>
    bool _enter;

    public bool enter
    {
        get => _enter;
        set => _enter = value;
    }

    public Enemy.State state
    {
        get => enemy.state;
        set => enemy.state = value;
    }

    public Enemy.BehaviourType behaviourType => enemy.behaviour.type;

    public void Init_Enter() => state = Enemy.State.Idle;

    public void Dead_Enter() => enemy.IfAlive()?.Owner.Destroy();

    // The object is gone by the end of the frame.
    public void Dead_Update() { }

    public void Dead_Exit() { }

    void CheckDeath()
    {
        if (enemy.stats is { Alive: false })
            state = Enemy.State.Dead;
    }

    void Halt() => enemy.navigation.Warp(enemy.position);

    void PlayGait(string moving, float fade)
    {
        if (enemy.velocity == Vector3.Zero)
            enemy.PlayAnimationByType(Enemy.AnimationName.Idle, GaitFade);
        else
            enemy.PlayAnimationByType(moving, fade);
    }
}
