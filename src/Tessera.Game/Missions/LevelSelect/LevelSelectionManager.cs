/*
 * On start, reads the stored mission to zoom to and, unless the game is finished, waits briefly,
 * turns it into a position on this screen and selects that platform.
 */
namespace Tessera.Game;

/// <summary>Flies the camera to the mission that should be played next.</summary>
public sealed class LevelSelectionManager : Component
{
    public required LevelSelected[] levelSelectedList;
    public NewLevelSelectManager? NLSM;
    public float timeToWaitForZoom = 0.1f;
    public int levelToZoom;

    protected override void OnStart()
    {
        NLSM = Scenes.Find<NewLevelSelectManager>();
        levelToZoom = Prefs.GetInt(ProgressKeys.LevelToZoom);
        if (!StoredValues.GetBool(ProgressKeys.GameFinished))
            StartTask(nameof(ZoomInToLevel), ZoomInToLevel());
    }

    IEnumerator<Wait> ZoomInToLevel()
    {
        // On the second screen, mission 8 becomes position 2 (8 - 6); a position outside the list
        // selects nothing.
        levelToZoom -= NLSM?.MissionOffset ?? 0;
        yield return Wait.Seconds(timeToWaitForZoom);
        if (levelToZoom == 0)
            levelToZoom = 1;
        levelSelectedList.ElementAtOrDefault(levelToZoom - 1)?.SetLevelSelected(levelToZoom);
    }
}
