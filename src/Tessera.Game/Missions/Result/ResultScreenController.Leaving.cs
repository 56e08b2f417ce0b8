/*
 * Leads out of the result screen to the level select, the same mission, the menu or the next
 * mission. The exits go through Close, which pays any gold and overall score still owed before the
 * scene changes.
 */
namespace Tessera.Game;

public sealed partial class ResultScreenController
{
    public void RemovePopup()
    {
        CancelAnimation();
        Close();
        SceneManagement.Load(SceneNames.LevelSelectOf(Mission));
    }

    public void GPSChecker() => NextLevel();

    public void NextLevel()
    {
        Time.Scale = 1;
        var launch = Locator.Get<LaunchController>()!;
        int next = Mission + 1;
        bool isNew = next > Prefs.GetInt(ProgressKeys.NextLevelIndex);
        if (isNew)
            Prefs.SetInt(ProgressKeys.NextLevelIndex, launch.nextUnlockedLevel = next);
        Close();

        // Read before GameFinished is set further down, so the win that ends the game still counts
        // as unfinished here and zooms to the new level.
        bool finished = StoredValues.GetBool(ProgressKeys.GameFinished);
        if (isNew && !finished)
            Prefs.SetInt(ProgressKeys.LevelToZoom, next);
        StoredValues.SetBool(ProgressKeys.ComesFromMenu, !finished);

        if (next <= launch.levelCount)
        {
            Locator.Get<UIManager>()!.rateUsGameObject.SetActive(true);
            return;
        }
        StoredValues.SetBool(ProgressKeys.GameFinished, true);
        SceneManagement.Load(SceneNames.LevelSelectOf(next));
    }

    public void Retry() => LeaveFor(SceneManagement.Name);

    public void GoHome() => LeaveFor(SceneNames.Menu);

    void LeaveFor(string scene)
    {
        Close();
        UIManager.LoadScene(scene);
    }
}
