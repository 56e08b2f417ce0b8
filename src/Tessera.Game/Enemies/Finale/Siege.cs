/*
 * Plays the waves one after another in a single task. Begin releases a wave's enemies, switches
 * off its gates and, for a core wave, opens the core; Run then polls Remaining each frame until it
 * gives 0. A lull follows each wave, the last included.
 */
namespace Tessera.Game;

/// <summary>A mission fought in order: each wave comes on, and its gates open, once the one before is beaten.</summary>
public sealed class Siege : MonsterTrap
{
    /// <summary>Time to reload, and to read that the wave is over.</summary>
    const float Lull = 1.5f;

    public required IReadOnlyList<SiegeWave> Waves { get; init; }
    public required ReactorCore Core { get; init; }
    public required Label Objective { get; init; }
    public required AudioSource Siren { get; init; }

    public int WavesBeaten { get; private set; }

    public int GatesShut { get; private set; }

    protected override void OnCreate()
    {
        GatesShut = Waves.Sum(wave => wave.Gates.Length);
        foreach (var enemy in Waves.Skip(1).SelectMany(wave => wave.Enemies))
            enemy.SetActive(false);
    }

    protected override void OnStart() => StartTask(Run());

    // Like the HUD, it has no place over the fly-over.
    protected override void OnLateFrame() => Objective.Enabled = !FreesPointer.Any;

    IEnumerator<Wait> Run()
    {
        foreach (var wave in Waves)
        {
            Begin(wave);
            // No count equals -1, so the first one is always written; later the text is set only
            // when the number changes.
            for (int shown = -1; Remaining(wave) is var left and > 0; shown = left)
            {
                if (left != shown)
                    Objective.Text = wave.CoreShare is null ? $"{wave.Title}: {left} LEFT" : $"{wave.Title}: {left}%";
                yield return Wait.Frame;
            }
            WavesBeaten++;
            Objective.Text = "";
            yield return Wait.Seconds(Lull);
        }
    }

    void Begin(SiegeWave wave)
    {
        npcsToTrigger = [.. wave.Enemies];
        Release();
        foreach (var gate in wave.Gates)
            gate.SetActive(false);
        GatesShut -= wave.Gates.Length;
        // Must happen before Run first asks Remaining, which takes a shut core for a beaten wave.
        if (wave.CoreShare is { } share)
            Core.Open(downTo: share);
        if (WavesBeaten > 0)
            Siren.PlayOneShot(wave.Call);
    }

    int Remaining(SiegeWave wave)
    {
        // Enemies in a core wave do not hold it up. Rounding up turns a share of 0.004 into 1, as
        // 0 would end the wave with the core still open.
        if (wave.CoreShare is not null)
            return Core.IsOpen ? (int)MathF.Ceiling(Core.Share * 100) : 0;
        int left = 0;
        foreach (var enemy in wave.Enemies)
            left += enemy.IsAlive() ? 1 : 0;
        return left;
    }
}
