namespace Tessera.Game;

/// <summary>The player's vitals, aim state, use ray and mission clock.</summary>
public sealed partial class FPSPlayer : Component
{
    public Ironsights IronsightsComponent = null!;
    public InputControl InputComponent = null!;
    public FPSRigidBodyWalker FPSWalkerComponent = null!;
    public PlayerWeapons weaponManager = null!;
    public Weapon? WeaponBehaviorComponent;
    public SmoothMouseLook MouseLookComponent = null!;
    public WeaponEffects WeaponEffectsComponent = null!;
    public SceneObject weaponObj = null!;
    public SceneObject weaponCameraObj = null!;
    public SceneObject cameraTransform = null!;
    public float hitPoints = 100;
    public float maximumHitPoints = 200;
    public float maxRegenHealth = 100;
    public float healthRegenDelay = 7;
    public float healthRegenRate = 25;
    public float zoomStopTime;
    public bool regenerateHealth;
    public bool zoomed;
    public bool bulletTimeActive;
    public bool restarting;
    public bool invencibilityActive;
    public int m_CurrentMinutes;
    public int m_CurrentSeconds;
    public int countingDownMinutes;
    public int countingDownSeconds;

    public int CountingDownMinutes => countingDownMinutes;
    public int CountingDownSeconds => countingDownSeconds;

    public int GetMinutes() => m_CurrentMinutes;

    public int GetSeconds() => m_CurrentSeconds;

    public void ApplyDamage(int damage) => hitPoints -= PowerUp.DamageTakenFactor * damage;

    public void HealPlayer(float healAmt) => hitPoints = MathF.Min(maximumHitPoints, hitPoints + healAmt);

    public void StopClock() => StopAllTasks();

    protected override void OnCreate() => Locator.Add(this);
}
