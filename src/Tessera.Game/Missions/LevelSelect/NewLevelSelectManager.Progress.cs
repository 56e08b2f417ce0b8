/*
 * Fills a level-select screen from stored progress and from the leaderboard. As the screen starts,
 * missing progress keys are created first, then unlocked platforms and earned stars are shown;
 * ranks are copied in only when GetLeaderboardData is called. Positions run from 1 to 6: adding
 * MissionOffset gives the mission, subtracting 1 gives the array slot.
 */
namespace Tessera.Game;

public sealed partial class NewLevelSelectManager
{
    public required SceneObject[] unlockedAnimations;
    public required LeaderboardUserDataManager leaderboardData;
    public required Label[] UIScores;
    public required Label[] UIRanks;
    public required Picture[] rankTrophyImgs;
    public required SceneObject[] standardMedal;
    public required Texture goldenTrophy;
    public required Texture silverTrophy;
    public required Texture bronzeTrophy;

    /// <summary>An empty star, then an earned one.</summary>
    public required Texture[] starsSprites;
    public required Picture[] starsLevel1;
    public required Picture[] starsLevel2;
    public required Picture[] starsLevel3;
    public required Picture[] starsLevel4;
    public required Picture[] starsLevel5;
    public required Picture[] starsLevel6;
    public string levelUnlockKey = "";

    /// <summary>Copies the ranks that have arrived. Only the first screen's missions have boards.</summary>
    public void GetLeaderboardData()
    {
        Log.Info("Getting leaderboard data to the UI");
        for (int position = 1; position <= Positions; position++)
        {
            // Boards count from 0, so position 1 is board 0 on the first screen and board 6 on the
            // second. A board past the end of the ranks, or without a rank yet, leaves its labels
            // untouched.
            int board = position - 1 + MissionOffset;
            if (leaderboardData.ranks.ElementAtOrDefault(board) is not { } rank)
                continue;
            UIScores[position - 1].Text = leaderboardData.scores[board] ?? "";
            UIRanks[position - 1].Text = rank;
            if (rank == "1")
                SetFirstPlace(position);
            else if (rank == "2")
                SetSecondPlace(position);
            else if (rank == "3")
                SetThirdPlace(position);
        }
    }

    public void SetFirstPlace(int position) => ShowTrophy(position, goldenTrophy);

    public void SetSecondPlace(int position) => ShowTrophy(position, silverTrophy);

    public void SetThirdPlace(int position) => ShowTrophy(position, bronzeTrophy);

    static void CreateKeys()
    {
        // The range runs from mission 2 to the last one, so no key is made for mission 1. Only
        // absent keys are written, which keeps earlier progress.
        var keys = Enumerable.Range(2, TimeManager.Missions - 1).Select(mission => $"UnlockedLevel{mission}");
        foreach (string key in keys.Append(ProgressKeys.GameFinished).Where(key => !Prefs.Has(key)))
            Prefs.SetInt(key, 0);
    }

    void ShowTrophy(int position, Texture trophy)
    {
        rankTrophyImgs[position - 1].Texture = trophy;
        rankTrophyImgs[position - 1].Owner.SetActive(true);
        standardMedal[position - 1].SetActive(false);
    }

    void ShowUnlocks()
    {
        // Ends as the highest unlocked position on this screen, or 0 when none is.
        int last = 0;
        for (int position = 1; position <= Positions; position++)
        {
            levelUnlockKey = ProgressKeys.LevelUnlocked(position + MissionOffset);
            if (!StoredValues.GetBool(levelUnlockKey))
                continue;
            levelsInScene[position - 1].UnlockLevel();
            last = position;
        }
        Log.Info(
            $"LastUnlockedLevel {(last == 0 ? 0 : last + MissionOffset)}, GameFinished {Prefs.GetInt(ProgressKeys.GameFinished)}, CorrectLevelUnlocked {last}"
        );

        // A missing controller or a 0 counts as mission 1. On the second screen only missions 7 to
        // 12 get past the check below.
        int next = Math.Max(1, launchController?.nextUnlockedLevel ?? 0);
        if (next - MissionOffset is < 1 or > Positions)
            return;
        if (last == 0)
            Log.Info(isFirstLevelSelect ? "First screen first time" : "Second or thrird screen not reach yet");
        // With nothing unlocked the index is held at 0, and that first object is shown on the
        // first screen only.
        unlockedAnimations[Math.Max(0, last - 1)].SetActive(last > 0 || isFirstLevelSelect);
    }

    void ShowStars()
    {
        Picture[][] rows = [starsLevel1, starsLevel2, starsLevel3, starsLevel4, starsLevel5, starsLevel6];
        foreach (var (index, row) in rows.Index())
        {
            // With 2 stars earned in a row of 3, slots 0 and 1 get the earned sprite and slot 2
            // the empty one. A count above the row's length shows the whole row empty.
            int earned = Prefs.GetInt(ProgressKeys.LevelStars(index + 1 + MissionOffset));
            for (int star = 0; star < row.Length; star++)
                row[star].Texture = starsSprites[star < earned && earned <= row.Length ? 1 : 0];
        }
    }
}
