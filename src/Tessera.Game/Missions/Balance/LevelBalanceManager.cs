/*
 * Scales a mission's pick-ups, enemies and player by the percentages that BalanceCentral holds for
 * the current level. FindParents gathers the components by the names of their scene groups on
 * creation, and OnStart then adds each one's share to its present value. It is ordered before
 * Stats and EnemyWeapon, so that the changes come ahead of their own work. Without a live
 * BalanceCentral everything keeps its built value.
 */
namespace Tessera.Game;

/// <summary>Applies the remotely tuned percentages to a mission's pick-ups, enemies and player as it starts.</summary>
[RunsBefore(typeof(Stats))]
[RunsBefore(typeof(EnemyWeapon))]
public sealed class LevelBalanceManager : Component
{
    /// <summary>
    /// These must match the names of the objects in the scene. A group that is not found gives an
    /// empty list, and its members go untuned without a warning.
    /// </summary>
    public const string AmmoGroup = "Ammo Pickups";
    public const string EnemyGroup = "Enemies";
    public const string HealthGroup = "Health Pickups";
    public const string PlayerGroup = "FPS Player";

    public SceneObject? ammoPickupsParent;
    public SceneObject? enemiesParent;
    public SceneObject? healthPacksParent;
    public SceneObject? FPSPlayer;
    public List<AmmoPickupC17> ammoPickupsC17 = [];
    public List<EnemyWeapon> enemiesWeapon = [];
    public List<Stats> enemiesStats = [];
    public List<HealthPickup> healthPickups = [];
    public FPSRigidBodyWalker? ridigBodyWalker;

    public void FindParents()
    {
        ammoPickupsParent = Scenes.FindByName(AmmoGroup);
        enemiesParent = Scenes.FindByName(EnemyGroup);
        healthPacksParent = Scenes.FindByName(HealthGroup);
        FPSPlayer = Scenes.FindByName(PlayerGroup);
        ammoPickupsC17 = ammoPickupsParent?.GetAllInChildren<AmmoPickupC17>() ?? [];
        // Inactive enemies are asked for too, so that those switched on later in the mission are
        // also tuned.
        enemiesWeapon = enemiesParent?.GetAllInChildren<EnemyWeapon>(includeInactive: true) ?? [];
        enemiesStats = enemiesParent?.GetAllInChildren<Stats>(includeInactive: true) ?? [];
        healthPickups = healthPacksParent?.GetAllInChildren<HealthPickup>() ?? [];
        ridigBodyWalker = FPSPlayer?.GetInChildren<FPSRigidBodyWalker>();
    }

    // The player's group dissolves as the mission starts.
    protected override void OnCreate() => FindParents();

    /// <summary>
    /// Must run once per mission: the shares are added to the current values, so a second run at 50
    /// percent would take 100 to 150 and then to 225.
    /// </summary>
    protected override void OnStart()
    {
        if (BalanceCentral.instance.IfAlive() is not { } balance)
            return;
        // Anything gathered on creation may be gone by now, such as a soldier whose spawn chance
        // failed. The cast drops the fraction: 10 percent of 15 adds 1, and 20 percent of 4 adds
        // nothing.
        foreach (var pickup in ammoPickupsC17.Where(Liveness.IsAlive))
            pickup.ammoToAdd += (int)Share(balance.GetAmmoDrops(), pickup.ammoToAdd);
        foreach (var weapon in enemiesWeapon.Where(Liveness.IsAlive))
            weapon.damage += (int)Share(balance.GetAIDamage(), weapon.damage);
        foreach (var stats in enemiesStats.Where(Liveness.IsAlive))
            stats.maxHealth += (int)Share(balance.GetAIHealthPoints(), stats.maxHealth);
        foreach (var pickup in healthPickups.Where(Liveness.IsAlive))
            pickup.healthToAdd += (int)Share(balance.GetHealthPacks(), pickup.healthToAdd);
        if (ridigBodyWalker.IfAlive() is not { } walker)
            return;
        // Speeds keep their fraction, unlike the values above, so small percentages still tell.
        walker.walkSpeed += Share(balance.GetPlayerSpeed(), walker.walkSpeed);
        walker.sprintSpeed += Share(balance.GetPlayerSpeed(), walker.sprintSpeed);
    }

    /// <summary>
    /// The percentage is a whole figure: 100 doubles the value, 0 leaves it and -100 brings it to
    /// 0.
    /// </summary>
    static float Share(float percent, float value) => percent * (value / 100);
}
