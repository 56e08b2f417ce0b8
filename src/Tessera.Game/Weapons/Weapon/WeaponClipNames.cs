namespace Tessera.Game;

/// <summary>The clips that weapons play, by the object that holds them.</summary>
public static class WeaponClipNames
{
    // On the weapon's own object.
    public const string RifleSprinting = "RifleSprinting";
    public const string PistolSprinting = "PistolSprinting";

    // On its mesh.
    public const string Fire = "Fire";
    public const string Reload = "Reload";
    public const string Ready = "Ready";
    public const string Neutral = "Neutral";
    public const string MeleeSwingLeft = "MeleeSwingLeft";
    public const string MeleeSwingRight = "MeleeSwingRight";

    // On the main camera.
    public const string CameraMeleeSwingLeft = "CameraMeleeSwingLeft";
    public const string CameraMeleeSwingRight = "CameraMeleeSwingRight";
    public const string CameraReloadMP5 = "CameraReloadMP5";
    public const string CameraReloadAK47 = "CameraReloadAK47";
    public const string CameraReloadPistol = "CameraReloadPistol";
    public const string CameraReloadSingle = "CameraReloadSingle";
    public const string CameraSwitch = "CameraSwitch";
}
