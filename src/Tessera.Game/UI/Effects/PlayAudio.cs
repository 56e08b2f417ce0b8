namespace Tessera.Game;

/// <summary>Plays its object's sound whenever the object appears.</summary>
public sealed class PlayAudio : Component
{
    protected override void OnEnable() => Owner.Require<AudioSource>().Play();
}
