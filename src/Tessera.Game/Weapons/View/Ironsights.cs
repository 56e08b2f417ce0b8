namespace Tessera.Game;

/// <summary>Places the held weapon in front of the camera, sets the field of view and drives the head bob.</summary>
public sealed partial class Ironsights : Component
{
    public Weapon? weapon;
    public SceneObject playerObj = null!;
    public SceneObject weaponObj = null!;
    public SceneObject CameraObj = null!;
    public zoomType zoomMode = zoomType.both;
    public bool reloading;
    public float sprintStrafeRoll = 2;
    public float walkStrafeRoll = 1;
    public bool cameraIdleBob = true;
    public bool cameraSwimBob = true;
    public float jumpAmt;
}
