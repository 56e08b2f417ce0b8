namespace Tessera.Game;

/// <summary>The main camera: follows the body, and carries bob, lean, kicks and the landing dip. Its parent holds the look.</summary>
public sealed class CameraKick : Component
{
    public const string JumpClip = "CameraJump";
    public const string LandClip = "CameraLand";

    const float RidingSmoothSpeed = 0.025f;

    /// <summary>Degrees a second for a unit of an animated rate.</summary>
    const float ClipRate = 75;
    const float LeanRoll = 3;

    public SceneObject playerObj = null!;
    public SceneObject weaponObj = null!;

    /// <summary>The smoothing time with which the camera follows a player on foot.</summary>
    public float camSmoothSpeed = 0.075f;

    /// <summary>Turn rates that the camera's clips drive.</summary>
    public float CameraYawAmt;
    public float CameraPitchAmt;
    public float CameraRollAmt;

    /// <summary>What the head bob writes.</summary>
    public Vector3 bobAngles;
    public float dampOriginX;
    public float dampOriginY;

    /// <summary>How far a landing lowers the weapon.</summary>
    public float gunDown;

    /// <summary>The seconds that a landing's dip takes, and how fast it goes down and up.</summary>
    public float landTime = 0.35f;
    public float landAmt = 20;

    FPSRigidBodyWalker FPSWalkerComponent = null!;
    Ironsights IronsightsComponent = null!;
    FPSPlayer FPSPlayerComponent = null!;
    WorldRecenter WorldRecenterComponent = null!;
    Vector3 spawnPointParent;
    Vector3 tempLerpPos;
    Vector3 dampVel;
    float lerpSpeedAmt;
    bool landState;
    float landStartTime;
    float landValue;

    public Quaternion SpawnRotation { get; private set; }

    /// <summary>
    /// Puts the view back at the start without a glide, turned as it was there; the pull back to rest then eases it
    /// round to where the look is aimed.
    /// </summary>
    public void Respawn()
    {
        tempLerpPos = spawnPointParent + Vector3.Up * FPSWalkerComponent.standingCamHeight;
        dampVel = Vector3.Zero;
        Owner.Parent!.Position = tempLerpPos;
        Owner.Rotation = SpawnRotation;
    }

    protected override void OnCreate() => Locator.Add(this);

    protected override void OnStart()
    {
        FPSWalkerComponent = playerObj.Require<FPSRigidBodyWalker>();
        IronsightsComponent = playerObj.Require<Ironsights>();
        FPSPlayerComponent = playerObj.Require<FPSPlayer>();
        WorldRecenterComponent = playerObj.Require<WorldRecenter>();
        tempLerpPos = spawnPointParent = playerObj.Position;
        SpawnRotation = Owner.Rotation;
    }

    protected override void OnLateFrame()
    {
        if (Time.Scale <= 0 || Time.Delta <= 0)
            return;

        if (Owner.Get<ClipPlayer>() is not { IsPlaying: true })
            CameraYawAmt = CameraPitchAmt = CameraRollAmt = 0;
        Follow();
        Tilt();
        DipOnLanding();
    }

    void Follow()
    {
        if (Time.Now < WorldRecenterComponent.worldRecenterTime + 0.3f / Time.Scale)
            tempLerpPos = playerObj.Position;
        else
        {
            float smoothTime = FPSWalkerComponent.parentState ? RidingSmoothSpeed : camSmoothSpeed;
            lerpSpeedAmt = Scalar.MoveTowards(lerpSpeedAmt, smoothTime, Time.Delta);
            var targetPos = playerObj.Position + playerObj.Right * FPSWalkerComponent.leanPos;
            tempLerpPos = tempLerpPos.SmoothDamp(targetPos, ref dampVel, lerpSpeedAmt, Time.Delta);
        }
        Owner.Parent!.Position = tempLerpPos + playerObj.Right * dampOriginX + Vector3.Up * dampOriginY;
    }

    /// <summary>Everything pushes the camera's own rotation a little each frame, against a steady pull back to rest.</summary>
    void Tilt()
    {
        var walker = FPSWalkerComponent;
        float returnSpeed = Time.SinceSceneLoad < 1 ? 32 : 4;
        float pull = Time.Delta * returnSpeed;
        float strafeRollAmt = walker.sprintActive
            ? IronsightsComponent.sprintStrafeRoll
            : IronsightsComponent.walkStrafeRoll;

        Owner.LocalAngles =
            Owner.LocalRotation.SlerpTo(Quaternion.Identity, pull).Angles
            + bobAngles * new Vector3(-1, 1, -1)
            + new Vector3(CameraPitchAmt, CameraYawAmt, CameraRollAmt) * Time.Delta * ClipRate
            - Vector3.UnitZ * (LeanRoll * walker.leanAmt + walker.inputX * strafeRollAmt) * pull;
    }

    void DipOnLanding()
    {
        // Measured before a new dip starts, so the dip begins on the frame after it.
        float landElapsedTime = Time.Now - landStartTime;
        bool onGround = FPSWalkerComponent is { fallingDistance: < 1.25f, jumping: false };
        if (onGround && !landState)
            (landState, landStartTime) = (true, Time.Now);

        if (landElapsedTime < landTime)
            landValue += landAmt * Time.Delta * (landElapsedTime < landTime / 2 ? -1 : 1);
        else
            (landValue, landState) = (0, onGround);
        IronsightsComponent.jumpAmt = gunDown = landValue / (FPSPlayerComponent.zoomed ? 192 : 96);
    }
}
