namespace Tessera.Game;

/// <summary>The small things that props do to their own parts when they are hit.</summary>
static class PropParts
{
    /// <summary>Plays the source's clip a little lower each time, and slowed along with the game.</summary>
    public static void PlayVaried(this AudioSource source, float lowestPitch = 0.75f)
    {
        // Started in a stopped game, at pitch 0 the sound would never end, and a prop that waits for its sound to end
        // (a barrel, a mine, a spider-bot's charge) would stay for good, counted among the mission's enemies.
        float scale = Time.Scale > 0 ? Time.Scale : 1;
        source.Pitch = Rng.Range(lowestPitch, 1) * scale;
        source.Play();
    }

    public static void SwitchOff<T>(this SceneObject prop)
        where T : Component
    {
        foreach (var part in prop.GetAllInChildren<T>())
            part.Enabled = false;
    }
}
