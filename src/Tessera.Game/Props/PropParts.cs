namespace Tessera.Game;

/// <summary>The small things that props do to their own parts when they are hit.</summary>
static class PropParts
{
    /// <summary>Plays the source's clip a little lower each time, and slowed along with the game.</summary>
    public static void PlayVaried(this AudioSource source, float lowestPitch = 0.75f)
    {
        source.Pitch = Rng.Range(lowestPitch, 1) * Time.Scale;
        source.Play();
    }

    public static void SwitchOff<T>(this SceneObject prop)
        where T : Component
    {
        foreach (var part in prop.GetAllInChildren<T>())
            part.Enabled = false;
    }
}
