/*
 * Answers the panel's buttons, setting time back to its normal pace before it reloads the scene,
 * hides the panel or opens the level selection.
 */
namespace Tessera.Game;

/// <summary>The buttons of an older completion panel.</summary>
public sealed class CompletedLevelScript : Component
{
    public LaunchController? launchController;
    public UIManager? managerUI;

    public void TryAgain()
    {
        Time.Scale = 1;
        SceneManagement.Load(SceneManagement.Index);
    }

    public void NextLevel()
    {
        Time.Scale = 1;
        if (managerUI is null)
            return;
        // Without a launch controller the comparison with null is false, so he goes to the level
        // selection, as after the last level.
        if (SceneManagement.GetLevelNumber < launchController?.levelCount)
            Owner.SetActive(false);
        else
            SceneManagement.Load(SceneNames.LevelSelect);
    }

    public void GameTrailer() { }

    protected override void OnStart()
    {
        launchController = Locator.Get<LaunchController>();
        managerUI = Locator.Get<UIManager>();
    }
}
