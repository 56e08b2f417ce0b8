namespace Tessera.Content;

/// <summary>Every sound of the game, already balanced against the others: play them at full volume.</summary>
public static partial class Sounds
{
    /// <summary>The whole library, for a device that wants to prepare it ahead of play.</summary>
    public static IEnumerable<AudioClip> All =>
        typeof(Sounds)
            .GetProperties()
            .Where(property => property.Name != nameof(All))
            .Select(property => property.GetValue(null))
            .SelectMany(entry => entry as AudioClip[] ?? [(AudioClip)entry!]);
}
