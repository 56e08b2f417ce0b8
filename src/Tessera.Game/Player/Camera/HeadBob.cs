namespace Tessera.Game;

/// <summary>What the sideways and the vertical head bob share: a sine wave that runs while the player walks.</summary>
public abstract class HeadBob : Component
{
    protected const float SmoothTime = 0.1f;

    /// <summary>Radians a second. The weapon view sets it every frame, like the amounts.</summary>
    public float bobbingSpeed;

    /// <summary>Comes multiplied by the frame time and 100.</summary>
    public float bobbingAmount;
    public float timer;
    public float waveslice;
    public float translateChange;
    public float totalAxes;

    /// <summary>The smoothed offset that the camera gets.</summary>
    public float dampOrg;

    float dampVelocity;

    protected FPSRigidBodyWalker FPSWalkerComponent { get; private set; } = null!;
    protected CameraKick CameraKickComponent { get; private set; } = null!;

    protected bool IsWalking => FPSWalkerComponent.moving && FPSWalkerComponent.grounded;

    protected override void OnStart()
    {
        FPSWalkerComponent = Owner.Require<FPSRigidBodyWalker>();
        CameraKickComponent = Locator.Get<CameraKick>()!;
    }

    /// <returns>Whether a cycle has just ended.</returns>
    protected bool AdvanceWave()
    {
        if (!IsWalking)
        {
            timer = waveslice = translateChange = totalAxes = 0;
            return false;
        }

        float horizontal = MathF.Abs(FPSWalkerComponent.inputX);
        float vertical = MathF.Abs(FPSWalkerComponent.inputY);
        waveslice = MathF.Sin(timer);
        totalAxes = Scalar.Clamp01(horizontal + vertical);
        translateChange = waveslice * bobbingAmount * totalAxes;
        timer += bobbingSpeed * MathF.Max(horizontal, vertical) * Time.Delta;
        bool ended = timer > MathF.Tau;
        timer %= MathF.Tau;
        return ended;
    }

    protected float FollowWave(float midpoint, float smoothTime)
    {
        float dampTo = midpoint + translateChange / Time.Delta * 0.01f;
        return dampOrg = Scalar.SmoothDamp(dampOrg, dampTo, ref dampVelocity, smoothTime, Time.Delta);
    }
}
