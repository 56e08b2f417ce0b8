/*
 * Calls the enter, update, transition and exit steps that the base class defines, according to the
 * enemy's state. Within a frame the order is enter if due, step, then exit if the state changed.
 */
namespace Tessera.Game;

/// <summary>Runs one step of its enemy's state each frame. A new state is entered on the frame after the change.</summary>
public sealed class EnemyStateMachine : BaseEnemyStateMachine
{
    public void Run()
    {
        // Fixed for the whole frame, so a change from Idle to Follow still finishes Idle's step
        // and exit; Follow_Enter runs next frame. A state set between runs goes unnoticed here,
        // which is why OnStart also sets enter.
        var current = state;
        if (enter)
            Enter(current);
        Step(current);
        enter = state != current;
        if (enter)
            Exit(current);
    }

    protected override void OnFrame()
    {
        if (enemy.IsAlive())
            Run();
    }

    void Enter(Enemy.State entered)
    {
        // csharpier-ignore
        switch (entered)
        {
            case Enemy.State.Init: Init_Enter(); break;
            case Enemy.State.Idle: Idle_Enter(); break;
            case Enemy.State.Roam: Roam_Enter(); break;
            case Enemy.State.Follow: Follow_Enter(); break;
            case Enemy.State.Attack: Attack_Enter(); break;
            case Enemy.State.Dead: Dead_Enter(); break;
        }
    }

    void Step(Enemy.State current)
    {
        // csharpier-ignore
        switch (current)
        {
            case Enemy.State.Idle: Idle_Update(); Idle_Transition(); break;
            case Enemy.State.Roam: Roam_Update(); Roam_Transition(); break;
            case Enemy.State.Follow: Follow_Update(); Follow_Transition(); break;
            case Enemy.State.Attack: Attack_Update(); Attack_Transition(); break;
            case Enemy.State.Dead: Dead_Update(); break;
        }
    }

    /// <summary>
    /// Gets the old state, although the enemy already holds the new one. Idle has no exit, so its
    /// watch carries on into Roam.
    /// </summary>
    void Exit(Enemy.State left)
    {
        // csharpier-ignore
        switch (left)
        {
            case Enemy.State.Roam: Roam_Exit(); break;
            case Enemy.State.Follow: Follow_Exit(); break;
            case Enemy.State.Attack: Attack_Exit(); break;
            case Enemy.State.Dead: Dead_Exit(); break;
        }
    }
}
