namespace Tessera.Game;

/// <summary>The day that the daily offers go by: the local calendar's day of the year, and its weekday in English.</summary>
public static class OfferDay
{
    /// <summary>1 to 366, so a streak or an offer starts again at the turn of the year.</summary>
    public static int Today => Time.Calendar.DayOfYear;

    public static string Weekday => Time.Calendar.DayOfWeek.ToString();
}
