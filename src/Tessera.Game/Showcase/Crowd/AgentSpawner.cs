/*
 * Runs one endless task that wakes every CheckSeconds and releases a walker once more than
 * spawnInterval has passed since the last one. The clock starts in OnStart, so the first walker
 * also waits a whole interval.
 */
namespace Tessera.Game;

/// <summary>Keeps releasing walkers at the children that its object has at the start.</summary>
public sealed class AgentSpawner : Component
{
    const float CheckSeconds = 1;

    public required Template agentPrefab;
    public float spawnInterval = 5;
    public float timeAtLastSpawn;
    public readonly List<SceneObject> spawnPoints = [];

    protected override void OnStart()
    {
        // Copied once, so children added later, walkers included, do not become spawn points.
        spawnPoints.AddRange(Owner.Children);
        timeAtLastSpawn = Time.Now;
        // With no children there is nothing to pick from, so the task is not started.
        if (spawnPoints.Count > 0)
            StartTask(nameof(SpawnNewAgents), SpawnNewAgents());
    }

    IEnumerator<Wait> SpawnNewAgents()
    {
        while (true)
        {
            // A pick that is no longer alive leaves timeAtLastSpawn alone, so the next check tries
            // again instead of waiting another interval.
            if (Time.Now - timeAtLastSpawn > spawnInterval && Rng.Pick(spawnPoints).IfAlive() is { } point)
            {
                agentPrefab.Spawn(point.Position, Quaternion.Euler(0, Rng.Range(0f, 360f), 0), Owner);
                timeAtLastSpawn = Time.Now;
            }
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
