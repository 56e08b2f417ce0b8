namespace Tessera.Game;

/// <summary>Hides the lock icons of open missions. The first icon is always hidden.</summary>
public sealed class LevelLockControl : Component
{
    public LaunchController? launchController;

    /// <summary>One slot a mission, from mission 1; empty for the missions of other screens.</summary>
    public required SceneObject?[] locks;

    /// <summary>
    /// The mission whose unlock key an icon reads. The key counts from the menu's place in the scene list, and a select
    /// screen has no menu loaded, which puts it at -1: icon i stands for mission i + 1.
    /// </summary>
    public static int MissionOf(int icon) => SceneManagement.MenuIndex + icon + 2;

    protected override void OnStart()
    {
        launchController = Locator.Get<LaunchController>();
        StoredValues.SetBool(ProgressKeys.LocksChanged, true);
    }

    protected override void OnFrame()
    {
        if (launchController is null || !StoredValues.GetBool(ProgressKeys.LocksChanged))
            return;
        for (int icon = 0; icon < locks.Length; icon++)
            if (icon == 0 || StoredValues.GetBool(ProgressKeys.LevelUnlocked(MissionOf(icon))))
                locks[icon]?.SetActive(false);
        StoredValues.SetBool(ProgressKeys.LocksChanged, false);
    }
}
