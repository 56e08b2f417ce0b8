namespace Tessera.Playtest.Tests;

/// <summary>Holds each mission against the bot's map of where a player can go.</summary>
public sealed class ReachTests
{
    /// <summary>Well within the range of the pistol.</summary>
    const float ShootingRange = 30;

    public static TheoryData<int> Numbers => [.. Campaign.Missions.Select(mission => mission.Number)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void EveryPickUpCanBeFetchedEveryEnemyShotAndEveryPlaceLeftAgain(int number)
    {
        using var game = MissionRun.Start(SceneNames.Mission(number));
        foreach (var gate in Scenes.Find<Siege>()?.Waves.SelectMany(wave => wave.Gates) ?? [])
            gate.SetActive(false);
        Scenes.Find<ReactorCore>()?.Open(downTo: 0);
        var ground = new LevelMap(game.Feet).Reachable;
        var around = new Surroundings();
        around.Refresh();

        IEnumerable<Component> pickUps = [.. Scenes.FindAll<PickupDisplay>(), .. Scenes.FindAll<HealZone>()];
        string[] faults =
        [
            .. pickUps
                .Select(pickUp => pickUp.Owner)
                .Where(pickUp => !ground.Exists(spot => Touches(spot, pickUp.Position)))
                .Select(pickUp => $"{pickUp.Name} at {MissionReport.Place(pickUp.Position)} is out of reach."),
            .. around
                .Foes.Where(foe => !ground.Exists(spot => HasShotAt(foe, spot)))
                .Select(foe => $"{foe.Root.Name} at {MissionReport.Place(foe.Position)} cannot be shot."),
            .. ground
                .Where(spot => !spot.LeadsBack)
                .GroupBy(spot => Vector3.Round(spot.Feet / 16))
                .Select(trap => $"There is no way back from {MissionReport.Place(trap.First().Feet)}."),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    // A swimmer can dive to the bottom.
    static bool Touches(Spot spot, Vector3 place) =>
        (place - spot.Feet).Flat.Length() < 1 && place.Y > spot.Floor - 0.5f && place.Y < spot.Eye.Y;

    // One who lies in ambush has no body yet, so the shot is at where his chest will be.
    static bool HasShotAt(Foe foe, Spot spot) =>
        Vector3.Distance(spot.Eye, foe.Position) < ShootingRange
        && (foe.CanBeHit ? foe.MarkFrom(spot.Eye) is not null : Foe.IsInSight(spot.Eye, foe.Position + Vector3.Up));
}
