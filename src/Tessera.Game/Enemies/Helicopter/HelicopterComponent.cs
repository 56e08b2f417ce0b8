namespace Tessera.Game;

/// <summary>One of a helicopter's activities. It reaches the others, and the player, through the brain.</summary>
public abstract class HelicopterComponent : Component
{
    protected HelicopterStatesController helicopterStates => field ??= Owner.Require<HelicopterStatesController>();
    protected NavigationAgent navMeshAgent => field ??= Owner.Require<NavigationAgent>();
    protected BulletPooling bulletPooling => field ??= Owner.Require<BulletPooling>();
    protected HelicopterSoundManager helicopterSoundManager => field ??= Owner.Require<HelicopterSoundManager>();

    protected Vector3 PlayerPosition => helicopterStates.playerTransform.Position;

    /// <summary>The brain's chase distance, as it was before any blind period.</summary>
    protected float SightRange { get; private set; }

    protected override void OnStart() => SightRange = helicopterStates.chaseDistance;

    /// <returns>Whether the ray from the turret towards the player met anything.</returns>
    protected bool LookForPlayer(LayerMask mask, out CastHit hit) =>
        AirGunnery.Look(
            helicopterStates.HelicopterAttackI.GetTurretPointTransform(),
            PlayerPosition,
            SightRange,
            mask,
            out hit
        );
}
