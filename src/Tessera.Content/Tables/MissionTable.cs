/*
 * Holds the fixed list of missions with the enemy count and target time of each, built once and
 * shared by every reader.
 */
namespace Tessera.Content;

/// <summary>The campaign at a glance, in order. A time to beat is 1.4 times the bot's median, and at least two minutes.</summary>
public static class MissionTable
{
    /// <summary>
    /// An entry carries no number of its own, so moving one changes its place in the campaign. The
    /// floor of 120 seconds applies to medians below about 86, since 86 * 1.4 is just over 120.
    /// Each time is a multiple of 15 seconds.
    /// </summary>
    public static IReadOnlyList<MissionInfo> All { get; } =
    [
        new("Supply Yard", Enemies: 6, SecondsToBeat: 120),
        new("Orchard Farm", Enemies: 8, SecondsToBeat: 135),
        new("Canal Town", Enemies: 10, SecondsToBeat: 120),
        new("Mined Pass", Enemies: 12, SecondsToBeat: 120),
        new("Old Fortress", Enemies: 14, SecondsToBeat: 180),
        new("Airstrip", Enemies: 12, SecondsToBeat: 180),
        new("Oasis Market", Enemies: 14, SecondsToBeat: 165),
        new("Dry Canyon", Enemies: 14, SecondsToBeat: 225),
        new("Tank Depot", Enemies: 14, SecondsToBeat: 195),
        new("Buried Temple", Enemies: 18, SecondsToBeat: 210),
        new("Refinery", Enemies: 18, SecondsToBeat: 195),
        new("Citadel", Enemies: 20, SecondsToBeat: 255),
        new("Ice Harbour", Enemies: 20, SecondsToBeat: 270),
        new("Radar Ridge", Enemies: 20, SecondsToBeat: 225),
        new("Night Rail Yard", Enemies: 22, SecondsToBeat: 240),
        new("Bot Factory", Enemies: 26, SecondsToBeat: 165),
        new("Sky Docks", Enemies: 22, SecondsToBeat: 270),
        new("Command Core", Enemies: 30, SecondsToBeat: 285),
    ];
}
