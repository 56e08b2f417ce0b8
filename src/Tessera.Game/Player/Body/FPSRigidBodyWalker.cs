namespace Tessera.Game;

/// <summary>The player's body: ground, falls, sprint, stance, lean, jump, water and ladders.</summary>
public sealed partial class FPSRigidBodyWalker : Component
{
    public SceneObject weaponObj = null!;
    public SceneObject CameraObj = null!;
    public SceneObject leanObj = null!;
    public LayerMask clipMask;
    public Vector3 velocity;
    public float inputX;
    public float inputY;
    public float inputXSmoothed;
    public float inputYSmoothed;
    public float walkSpeed = 4;
    public float sprintSpeed = 9;
    public float playerHeightMod;
    public float rayCastHeight = 2.6f;
    public float standingCamHeight = 0.9f;
    public float crouchingCamHeight = 0.45f;
    public float proneCamHeight = -0.3f;
    public float midPos = 0.9f;
    public float camDampSpeed;
    public float leanAmt;
    public float leanPos;
    public float airTime;
    public float fallingDistance;
    public float landStartTime;
    public float sprintStopTime;
    public bool allowProne = true;
    public bool grounded;
    public bool falling;
    public bool moving;
    public bool jumping;
    public bool crouched;
    public bool crouchRisen;
    public bool prone;
    public bool proneRisen;
    public bool proneMove;
    public bool sprintActive;
    public bool cancelSprint;
    public bool canRun = true;
    public bool climbing;
    public bool noClimbingSfx;
    public bool inWater;
    public bool swimming;
    public bool belowWater;
    public bool holdingBreath;
    public bool holdingObject;
    public bool hideWeapon;
    public bool zoomSpeed;

    public float RayCastHeight => rayCastHeight;

    public Vector3 position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    protected override void OnCreate() => Locator.Add(this);
}
