namespace Tessera.Game;

/// <summary>One step of a <see cref="Siege"/>: enemies to beat, or a turn at the core.</summary>
/// <param name="Call">Heard as it begins.</param>
public sealed record SiegeWave(string Title, AudioClip? Call, params SceneObject[] Enemies)
{
    /// <summary>Switched off as it begins.</summary>
    public SceneObject[] Gates { get; init; } = [];

    /// <summary>If set, the core opens, and the wave lasts until it is down to this share of its health.</summary>
    public float? CoreShare { get; init; }
}
