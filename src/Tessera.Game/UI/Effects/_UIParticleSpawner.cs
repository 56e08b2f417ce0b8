/*
 * Walks through particleList with a single task, spawning each effect at its custom position and
 * setting its destruction time. The arrays are parallel, so the times and positions need an entry
 * for each template.
 */
namespace Tessera.Game;

/// <summary>Sets off a list of effects at set times, at most one a frame.</summary>
public sealed class _UIParticleSpawner : Component
{
    public Template[] particleList = [];
    public SceneObject?[] particleInternalList = [];

    /// <summary>Seconds from the start.</summary>
    public float[] particleSpawnTime = [];
    public float[] particleDestroyTime = [];
    public SceneObject[] customPositions = [];
    public int currentObj;
    public float timer;

    protected override void OnStart()
    {
        particleInternalList = new SceneObject[particleList.Length];
        StartTask(SpawnAll());
    }

    IEnumerator<Wait> SpawnAll()
    {
        while (currentObj < particleList.Length)
        {
            timer += Time.Delta;
            // Entries are taken in list order, so one with an earlier time than its predecessor
            // waits for it: times of 2 and 1 give both effects just after 2 seconds, a frame
            // apart.
            if (timer >= particleSpawnTime[currentObj])
            {
                var place = customPositions[currentObj];
                var effect = particleInternalList[currentObj] = particleList[currentObj]
                    .Spawn(place.Position, place.Rotation);
                // The index moves on only here, after the other arrays have been read with it.
                effect.Destroy(particleDestroyTime[currentObj++]);
            }
            yield return Wait.Frame;
        }
    }
}
