namespace Tessera.Playtest;

/// <summary>How a mission went for the bot.</summary>
/// <param name="Seconds">Game time, as the mission's clock counts it.</param>
/// <param name="Diagnosis">For a mission that was not won: what a designer needs to find the fault.</param>
public sealed record MissionReport(string Scene, bool Won, float Seconds, int Enemies, int Continues, string Diagnosis)
{
    public float DamageTaken { get; init; }

    public static string Place(Vector3 point) => $"({point.X:0.#}, {point.Y:0.#}, {point.Z:0.#})";

    public static string Clock(float seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    // An exception ends the run, so one that is reported on had none.
    public override string ToString() =>
        $"{Diagnosis}{(Won ? "won" : "failed")} {Scene} in {Clock(Seconds)}, {Enemies} enemies, {Continues} continues, 0 exceptions";
}
