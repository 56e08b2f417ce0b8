/*
 * Chooses a clip list by stance first and by ground material last, then plays a random clip from
 * it. Play stores its choice in footStepClip and volumeAmt, which PlayOnGround reuses when the
 * material has no clips. LandingOn plays nothing and only hands the clip to its caller. The walker
 * is looked up in OnStart, so FootstepSfx must not be called before that.
 */
namespace Tessera.Game;

/// <summary>The sounds of the player's steps and landings, by stance and ground.</summary>
public sealed class Footsteps : Component
{
    const float QuietAfterLanding = 0.3f;

    /// <summary>The tag of the ground under the player.</summary>
    public string materialType = "";
    public AudioClip? footStepClip;
    public float volumeAmt = 1;

    public float dirtStepVol = 1;
    public AudioClip[] dirtSteps = [];
    public float woodStepVol = 1;
    public AudioClip[] woodSteps = [];
    public float metalStepVol = 1;
    public AudioClip[] metalSteps = [];
    public float waterSoundVol = 1;
    public AudioClip[] waterSounds = [];
    public float climbSoundVol = 1;
    public AudioClip[] climbSounds = [];
    public float stoneStepVol = 1;
    public AudioClip[] stoneSteps = [];
    public float proneStepVol = 1;
    public AudioClip[] proneSteps = [];

    public AudioClip? dirtLand;
    public AudioClip? metalLand;
    public AudioClip? woodLand;
    public AudioClip? waterLand;
    public AudioClip? stoneLand;

    FPSRigidBodyWalker FPSWalkerComponent = null!;

    public void FootstepSfx()
    {
        // The order decides when several states hold at once: a prone player in water makes prone
        // sounds. Only steps on the ground wait out the quiet time after a landing.
        var walker = FPSWalkerComponent;
        if (walker.prone)
            Play(proneSteps, proneStepVol);
        else if (walker.climbing)
            Play(climbSounds, climbSoundVol);
        else if (walker.inWater)
            Play(waterSounds, waterSoundVol);
        else if (walker.grounded && Time.Now > walker.landStartTime + QuietAfterLanding)
            PlayOnGround();
    }

    /// <summary>
    /// An unknown or empty tag gives the dirt clip, and the result is null when the chosen field is
    /// unset.
    /// </summary>
    public AudioClip? LandingOn(string material) =>
        material switch
        {
            Tags.Water => waterLand,
            Tags.Wood => woodLand,
            Tags.Metal => metalLand,
            Tags.Stone => stoneLand,
            _ => dirtLand,
        };

    protected override void OnStart() => FPSWalkerComponent = Owner.Require<FPSRigidBodyWalker>();

    void PlayOnGround()
    {
        var (clips, volume) = materialType switch
        {
            Tags.Wood => (woodSteps, woodStepVol),
            Tags.Metal => (metalSteps, metalStepVol),
            Tags.Stone => (stoneSteps, stoneStepVol),
            _ => (dirtSteps, dirtStepVol),
        };
        // An empty list repeats the last stored clip at its own volume, whatever surface it came
        // from.
        if (clips.Length > 0)
            Play(clips, volume);
        else
            Sound.Play(footStepClip, volumeAmt);
    }

    void Play(AudioClip[] clips, float volume)
    {
        // Returns before the assignment, so the stored clip survives an empty list.
        if (clips.Length == 0)
            return;
        (footStepClip, volumeAmt) = (Rng.Pick(clips), volume);
        Sound.Play(footStepClip, volumeAmt);
    }
}
