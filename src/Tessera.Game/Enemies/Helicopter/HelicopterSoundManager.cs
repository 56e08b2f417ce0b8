/*
 * The rotor starts with the component and has a source to itself, so effects don't interrupt it.
 * The effects share the other source, where a new clip replaces the one before.
 */
namespace Tessera.Game;

/// <summary>The helicopter's rotor, and one effect at a time beside it.</summary>
public sealed class HelicopterSoundManager : Component
{
    public AudioSource audioSource = null!;
    public AudioSource fxAudioSource = null!;
    public AudioClip? helicopterSound;
    public AudioClip? shootingSound;
    public AudioClip? droppingBombSound;
    public AudioClip? bulletExplosionSound;

    /// <summary>The blast of a bomb.</summary>
    public AudioClip? helicopterExplosionSound;

    public void PlayHelicopterSound() => Play(audioSource, helicopterSound);

    public void PlayShootingSound() => Play(fxAudioSource, shootingSound);

    public void PlayDroppingBombSound() => Play(fxAudioSource, droppingBombSound);

    public void PlaybulletExplosionSound() => Play(fxAudioSource, bulletExplosionSound);

    public void PlayHelicopterExplosionSound() => Play(fxAudioSource, helicopterExplosionSound);

    /// <summary>
    /// Silences whichever effect is on the source, not only the caller's own.
    /// </summary>
    public void StopFxSound() => fxAudioSource.Stop();

    protected override void OnStart() => PlayHelicopterSound();

    static void Play(AudioSource source, AudioClip? clip)
    {
        // A missing clip leaves the source alone, so an earlier sound plays on.
        if (clip is null)
            return;
        source.Clip = clip;
        source.Play();
    }
}
