/*
 * Shows the enemy to EnemyAim and EnemyReactions as an IFootSoldier, forwarding its state and,
 * where it has stats, its damage event.
 */
namespace Tessera.Game;

public sealed partial class Enemy : IFootSoldier
{
    event Action IFootSoldier.Hurt
    {
        add => stats?.onDamageTaken += value;
        remove => stats?.onDamageTaken -= value;
    }

    bool IFootSoldier.IsAlerted => state is State.Follow or State.Attack;
    bool IFootSoldier.IsAiming => isAttacking;
    Vector3 IFootSoldier.Eye => eyePointPosition;
    Vector3 IFootSoldier.AimPoint => targetPosition;
}
