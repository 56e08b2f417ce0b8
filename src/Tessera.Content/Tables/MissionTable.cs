namespace Tessera.Content;

/// <summary>The campaign at a glance, in order.</summary>
public static class MissionTable
{
    public static IReadOnlyList<MissionInfo> All { get; } =
    [
        new("Supply Yard", Enemies: 6, SecondsToBeat: 90),
        new("Orchard Farm", Enemies: 8, SecondsToBeat: 90),
        new("Canal Town", Enemies: 10, SecondsToBeat: 90),
        new("Mined Pass", Enemies: 12, SecondsToBeat: 90),
        new("Old Fortress", Enemies: 14, SecondsToBeat: 135),
        new("Airstrip", Enemies: 12, SecondsToBeat: 120),
        new("Oasis Market", Enemies: 14, SecondsToBeat: 90),
        new("Dry Canyon", Enemies: 14, SecondsToBeat: 105),
        new("Tank Depot", Enemies: 14, SecondsToBeat: 105),
        new("Buried Temple", Enemies: 18, SecondsToBeat: 120),
        new("Refinery", Enemies: 18, SecondsToBeat: 120),
        new("Citadel", Enemies: 20, SecondsToBeat: 120),
        new("Ice Harbour", Enemies: 20, SecondsToBeat: 150),
        new("Radar Ridge", Enemies: 20, SecondsToBeat: 135),
        new("Night Rail Yard", Enemies: 22, SecondsToBeat: 135),
        new("Bot Factory", Enemies: 26, SecondsToBeat: 105),
        new("Sky Docks", Enemies: 22, SecondsToBeat: 165),
        new("Command Core", Enemies: 30, SecondsToBeat: 195),
    ];
}
