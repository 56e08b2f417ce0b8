/*
 * Keeps one shared instance of each mission in a fixed list, and looks a mission up in it by
 * number.
 */
namespace Tessera.Content;

/// <summary>The missions, in order.</summary>
public static class Campaign
{
    public static IReadOnlyList<Mission> Missions { get; } =
    [
        // Green coast
        new SupplyYard(),
        new OrchardFarm(),
        new CanalTown(),
        new MinedPass(),
        new OldFortress(),
        new Airstrip(),
        // Red desert
        new OasisMarket(),
        new DryCanyon(),
        new TankDepot(),
        new BuriedTemple(),
        new Refinery(),
        new Citadel(),
        // Frozen north
        new IceHarbour(),
        new RadarRidge(),
        new NightRailYard(),
        new BotFactory(),
        new SkyDocks(),
        new CommandCore(),
    ];

    /// <summary>
    /// Matches the mission's own Number, not its place in the list, and gives null when none
    /// matches.
    /// </summary>
    public static Mission? Find(int number) => Missions.FirstOrDefault(mission => mission.Number == number);
}
