namespace Tessera.Game;

/// <summary>Hides the lock icons of open missions. The list starts at mission 1, which is always open.</summary>
public sealed class LevelLockControl : Component
{
    public LaunchController? launchController;

    /// <summary>Empty for the missions of other screens.</summary>
    public required SceneObject?[] locks;

    protected override void OnStart()
    {
        launchController = Locator.Get<LaunchController>();
        StoredValues.SetBool(ProgressKeys.LocksChanged, true);
    }

    protected override void OnFrame()
    {
        if (launchController is null || !StoredValues.GetBool(ProgressKeys.LocksChanged))
            return;
        // The menu is not loaded here, so its index reads -1 and icon i stands for mission i + 1.
        for (int i = 0; i < locks.Length; i++)
            if (i == 0 || StoredValues.GetBool(ProgressKeys.LevelUnlocked(SceneManagement.MenuIndex + i + 2)))
                locks[i]?.SetActive(false);
        StoredValues.SetBool(ProgressKeys.LocksChanged, false);
    }
}
