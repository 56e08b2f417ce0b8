/*
 * Turns a click into a scene load: the last character of the owner's name picks the mission whose
 * unlock key is checked, while LevelToLoad names the scene to open. OnStart has to find the
 * LaunchController first, as a click without one does nothing.
 */
namespace Tessera.Game;

/// <summary>An older mission button: a clickable object whose name ends in the mission's digit.</summary>
public sealed class LevelButton : Component, IPointerHandler
{
    public UIManager? managerUI;
    public LaunchController? launchController;
    public string LevelToLoad = "";
    public bool ProLoading;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (launchController is null || !char.IsAsciiDigit(Owner.Name[^1]))
            return;
        int digit = Owner.Name[^1] - '0';
        // Mission 1 needs no stored key. With the menu's index at -1, a name ending in 3 gives 3 -
        // 1 + 1, so mission 3's own key is read.
        if (digit != 1 && !StoredValues.GetBool(ProgressKeys.LevelUnlocked(digit + SceneManagement.MenuIndex + 1)))
            return;
        if (ProLoading)
            UIManager.LoadScene(LevelToLoad);
        else
            SceneManagement.Load(LevelToLoad);
    }

    protected override void OnStart()
    {
        launchController = Locator.Get<LaunchController>();
        managerUI = Locator.Get<UIManager>();
        // A stored value other than 0 or 1 leaves the component's own setting in force.
        if (Prefs.GetInt(ProgressKeys.ProLoading) is (0 or 1) and var stored)
            ProLoading = stored == 1;
        if (LevelToLoad.Length == 0)
            LevelToLoad = Owner.Name;
    }
}
