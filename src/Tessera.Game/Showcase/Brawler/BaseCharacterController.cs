/*
 * Runs a character from its animator's current state. Each physics step compares the state's path
 * hash with the last one, calls the leave and enter handlers on a change, then the update handler,
 * and finally eases MotionType. A subclass fills the three dictionaries after the base OnStart has
 * fetched the animator, and relies on the base OnPhysicsStep to call them. UpdateOreintation picks
 * the facing rule by whether targetEnemy is alive.
 */
namespace Tessera.Game;

/// <summary>A character whose mind is its animator: handlers run as a state is entered, lasts and is left.</summary>
public class BaseCharacterController : Component, ILookAtPass
{
    const float BlendRate = 2;
    const float FaceHeight = 1.7f;

    /// <summary>
    /// These hashes are the keys of the handler dictionaries, so each must come from the full path
    /// that the animator reports.
    /// </summary>
    public static readonly int idleStateHash = Animator.Hash(BrawlerNames.IdleState);
    public static readonly int restlessStateHash = Animator.Hash(BrawlerNames.RestlessState);
    public static readonly int stopStateHash = Animator.Hash(BrawlerNames.StopState);
    public static readonly int locoStateHash = Animator.Hash(BrawlerNames.LocomotionState);
    public static readonly int changeDirRunStateHash = Animator.Hash(BrawlerNames.TurnRunningState);
    public static readonly int changeDirIdleStateHash = Animator.Hash(BrawlerNames.TurnStandingState);
    public static readonly int punchStateHash = Animator.Hash(BrawlerNames.PunchState);
    public static readonly int kickStateHash = Animator.Hash(BrawlerNames.KickState);
    public static readonly int damageStateHash = Animator.Hash(BrawlerNames.DamageState);

    public Animator animController = null!;
    public StateInfo currentBaseState;
    public float timeSpentInIdle;
    public SceneObject? targetEnemy;
    public Vector3 desiredOrientation;
    public float IKWeight;

    /// <summary>From casual at 0 to fighting at 1.</summary>
    public float MotionType;

    /// <summary>By state hash. An entry is told the state before, and an exit the state after.</summary>
    public readonly Dictionary<int, Action<StateInfo>> EnterState = [];
    public readonly Dictionary<int, Action<float>> UpdateState = [];
    public readonly Dictionary<int, Action<StateInfo>> LeaveState = [];

    public void UpdateOreintation()
    {
        if (targetEnemy.IsAlive())
            UpdateOrientationAttack();
        else
            UpdateOrientationCasual();
    }

    public void OnLookAtPass(Animator animator)
    {
        if (targetEnemy.IsAlive())
            animator.LookAtPosition = targetEnemy.Position + Vector3.Up * FaceHeight;
        // Without a target the last position stays in place while the weight fades, so the gaze
        // eases away instead of snapping.
        animator.LookAtWeight = IKWeight = BlendByTarget(IKWeight);
    }

    protected override void OnStart() => animController = Owner.Require<Animator>();

    protected override void OnPhysicsStep()
    {
        var state = animController.Current;
        if (state.FullPathHash != currentBaseState.FullPathHash)
        {
            var oldState = currentBaseState;
            // Stored before the handlers run, so a handler that reads the field sees the new
            // state.
            currentBaseState = state;
            LeaveState.GetValueOrDefault(oldState.FullPathHash)?.Invoke(state);
            EnterState.GetValueOrDefault(state.FullPathHash)?.Invoke(oldState);
        }
        // Runs on the step of entry too, after the enter handler. A state without a handler is
        // passed over.
        UpdateState.GetValueOrDefault(state.FullPathHash)?.Invoke(Time.Delta);

        MotionType = BlendByTarget(MotionType);
        animController.SetFloat(BrawlerNames.MotionType, MotionType);
    }

    /// <summary>
    /// The present facing becomes the desired one, so by default he does not turn.
    /// </summary>
    protected virtual void UpdateOrientationCasual() => desiredOrientation = Owner.Forward;

    protected virtual void UpdateOrientationAttack()
    {
        desiredOrientation = (targetEnemy!.Position - Owner.Position).Flat.Normalised;
        TurnToDesired(MathF.Tau);
    }

    protected void TurnToDesired(float rate) =>
        Owner.Forward = Owner.Forward.LerpTo(desiredOrientation, Time.Delta * rate);

    /// <summary>
    /// Closes a share of the remaining gap: with a step of 0.02 seconds the share is 0.04, so 0
    /// becomes 0.04 and then 0.0784.
    /// </summary>
    float BlendByTarget(float value) => Scalar.Lerp(value, targetEnemy.IsAlive() ? 1 : 0, BlendRate * Time.Delta);
}
