/*
 * Pays a daily cube reward that grows with a streak of one to seven days. OnStart fills the amount
 * labels and calls CheckDay, which compares the stored weekday with today's and picks SameDay or
 * DifferentDay. Whichever day is due, Reach stores the weekday, day number and streak, then
 * redraws the week and pays through GiveReward. The stored keys are the only memory between
 * visits, so they must change together.
 */
namespace Tessera.Game;

/// <summary>Pays cubes on the first visit of each day, more for each day of an unbroken week.</summary>
public sealed class DailyRewardManager : Component
{
    public const int Week = 7;

    const string WeekdayKey = "rewardedDay";
    const string DayNumberKey = "rewardedDayNumber";
    const string StreakKey = "dayCounter";

    public int day1Reward;
    public int day2Reward;
    public int day3Reward;
    public int day4Reward;
    public int day5Reward;
    public int day6Reward;
    public int day7Reward;
    public required SceneObject ui;
    public required SceneObject dailyRewardPopUp;
    public required Label rewardText;
    public required Label earnedCubesText;
    public required Picture[] days;
    public required Label[] dayText;
    public required Label[] dayAmountText;
    public required Texture dailyPrevious;
    public required Texture dailyCurrent;
    public required Texture dailyNext;
    public required Texture dailyUpcoming;
    public int totalCubes;

    /// <summary>
    /// Builds a new array on each read, so writing to the result does not change the reward fields.
    /// </summary>
    public int[] Rewards => [day1Reward, day2Reward, day3Reward, day4Reward, day5Reward, day6Reward, day7Reward];

    static int Streak => Prefs.GetInt(StreakKey);

    public void ClosePopUp()
    {
        dailyRewardPopUp.SetActive(false);
        ui.SetActive(true);
        earnedCubesText.Text = CubesAmountText.TextFor(BlockCurrency.Balance);
    }

    public void InitializePlayerPrefs()
    {
        // Writes each value back to its own key, so the keys exist afterwards and stored progress
        // is kept.
        Prefs.SetString(WeekdayKey, Prefs.GetString(WeekdayKey));
        Prefs.SetInt(DayNumberKey, Prefs.GetInt(DayNumberKey));
        Prefs.SetInt(StreakKey, Streak);
    }

    /// <summary>Goes by the weekday alone, so a return exactly a week later pays nothing.</summary>
    public void CheckDay()
    {
        if (Prefs.GetString(WeekdayKey) == OfferDay.Weekday)
            SameDay();
        else
            DifferentDay();
    }

    public void SameDay()
    {
        if (Streak == Week)
            RestartRewards();
    }

    public void DifferentDay()
    {
        Prefs.SetString(WeekdayKey, OfferDay.Weekday);
        int last = Prefs.GetInt(DayNumberKey);
        // A last day of 0 means none is stored and skips the gap test. With last 41 and streak 3,
        // a visit on day 42 reaches day 4, while one on day 43 starts again at day 1, as does a
        // full streak of 7.
        if (last != 0 && OfferDay.Today != last + 1 || Streak == Week)
            RestartRewards();
        else
            Reach(Streak + 1);
    }

    public void RestartRewards() => Reach(1);

    public void ChangeDays(int rewardedDay)
    {
        for (int day = 1; day <= Week; day++)
        {
            dayText[day - 1].Text = day == rewardedDay ? "今天的奖励" : $"天 {day}";
            // For rewarded day 3, days 1 and 2 are previous, 3 is current, 4 is next and 5 to 7
            // are upcoming.
            days[day - 1].Texture = (day - rewardedDay) switch
            {
                < 0 => dailyPrevious,
                0 => dailyCurrent,
                1 => dailyNext,
                _ => dailyUpcoming,
            };
        }
    }

    /// <summary>Unlike every other source of cubes, this may take the balance past its cap.</summary>
    public void GiveReward(int rewardedDay)
    {
        totalCubes = BlockCurrency.Balance;
        // A day outside 1 to 7 still shows the popup, but the balance is written back unchanged.
        if (rewardedDay is >= 1 and <= Week)
        {
            rewardText.Text = $"+ {Rewards[rewardedDay - 1]} 立方体";
            // The sum is made as long and capped, so a huge balance cannot wrap below zero.
            totalCubes = int.CreateSaturating((long)totalCubes + Rewards[rewardedDay - 1]);
        }
        ui.SetActive(false);
        dailyRewardPopUp.SetActive(true);
        Analytics.Send($"Reward Day {rewardedDay}");
        Prefs.SetInt(BlockCurrency.Data, totalCubes);
    }

    protected override void OnStart()
    {
        InitializePlayerPrefs();
        // Rewards has seven entries, so dayAmountText may hold at most seven labels.
        foreach (var (index, label) in dayAmountText.Index())
            label.Text = $"{Rewards[index]}";
        CheckDay();
    }

    void Reach(int day)
    {
        Prefs.SetString(WeekdayKey, OfferDay.Weekday);
        Prefs.SetInt(DayNumberKey, OfferDay.Today);
        Prefs.SetInt(StreakKey, day);
        ChangeDays(day);
        GiveReward(day);
    }
}
