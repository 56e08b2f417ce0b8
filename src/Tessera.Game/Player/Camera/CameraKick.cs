namespace Tessera.Game;

/// <summary>The main camera: follows the body, and carries bob, lean, kicks and the landing dip.</summary>
public sealed partial class CameraKick : Component
{
    public SceneObject playerObj = null!;
    public SceneObject weaponObj = null!;
    public Vector3 bobAngles;
    public float CameraYawAmt;
    public float CameraPitchAmt;
    public float CameraRollAmt;
    public float gunDown;
    public float dampOriginX;
    public float dampOriginY;

    protected override void OnCreate() => Locator.Add(this);
}
