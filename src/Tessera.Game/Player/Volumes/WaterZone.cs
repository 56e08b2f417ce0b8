/*
 * Compares the player's capsule and camera with the top of the collider and turns the result into
 * swimming, diving and breath states on the walker. Entering and staying both lead to Immerse,
 * which calls GoUnder or ComeUp when the camera crosses the surface; these switch sound and
 * breath, and pass light and fog to Show. Two flags remember what has already happened, so that
 * start times are not stamped anew at each step. OnStart must have captured the light above water
 * before ComeUp can restore it.
 */
namespace Tessera.Game;

/// <summary>A body of water, whose collider's top is the surface. It makes the player swim, and changes light and sound under it.</summary>
public sealed class WaterZone : Component
{
    /// <summary>How much of the body stands out of the water when it begins to swim.</summary>
    const float SwimFreeboard = 0.6f;
    /// <summary>
    /// Swimming starts this much before the body counts as below water: at a freeboard of 0.55 the
    /// player only swims, at 0.4 both hold.
    /// </summary>
    const float SurfaceBand = 0.1f;

    static readonly Colour Murk = new(0.15f, 0.32f, 0.4f);

    public AudioClip? underwaterSound;
    public AudioSource[] aboveWaterAudioSources = [];

    /// <summary>A one-sided surface, which is turned over while it is seen from below.</summary>
    public SceneObject? waterPlane;
    public bool flipWaterPlane = true;
    public Colour underwaterSunightColor = Murk;
    public Colour underwaterLightColor = Murk;
    public Colour underwaterFogColor = Murk;
    public bool underwaterFogEnabled;
    public float underwaterLinearFogStart;
    public float underwaterLinearFogEnd = 15;

    Collider volume = null!;
    AudioSource audioSource = null!;
    CameraKick? camera;
    Fog? origFog;
    Colour origLightColor;
    Colour origSunightColor;
    bool swimTimeState;
    bool holdBreathState;

    float Surface => volume.Bounds.Max.Y;

    protected override void OnStart()
    {
        volume = Owner.Require<Collider>();
        camera = Locator.Get<CameraKick>();
        audioSource = Owner.Add(
            new AudioSource
            {
                Clip = underwaterSound,
                Loop = true,
                Volume = 0.8f,
            }
        );
        // Captured once, so coming up restores the light as it was at the start, not as it was
        // just before the dive.
        var air = Atmosphere.Current;
        (origFog, origLightColor, origSunightColor) = (air.Fog, air.Ambient, air.Sun);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        var entrant = other.Owner;
        if (entrant.Get<FPSRigidBodyWalker>() is { } walker)
        {
            // Someone who wades in on foot makes no splash; OnOverlapStay takes over from there.
            if (walker.grounded && !walker.jumping)
                return;
            Immerse(walker);
        }
        else if (!Splashes(entrant))
            return;
        Sound.PlayAt(camera?.playerObj.Get<Footsteps>()?.waterLand, entrant.Position);
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (other.Owner.Get<FPSRigidBodyWalker>() is { } walker)
            Immerse(walker);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Owner.Get<FPSRigidBodyWalker>() is not { } walker)
            return;

        // A continue can take the player out without his coming up first.
        if (holdBreathState)
            ComeUp(walker);
        swimTimeState = walker.inWater = walker.belowWater = walker.swimming = false;
        walker.canWaterJump = true;
    }

    /// <summary>
    /// Only things near the surface splash. With the surface at 10, one whose origin is at 9.8
    /// does, and one that enters from the side at 9.5 does not.
    /// </summary>
    bool Splashes(SceneObject thing) =>
        (thing.Tag is Tags.Usable or Tags.Metal or Tags.Wood or Tags.Glass || thing.Name == "Chest")
        && thing.Position.Y > Surface - 0.3f;

    void Immerse(FPSRigidBodyWalker walker)
    {
        // Negative once the whole capsule is under: a top at 9.7 with the surface at 10 gives
        // -0.3.
        float freeboard = walker.capsule.Bounds.Max.Y - Surface;
        walker.inWater = true;
        walker.swimming = freeboard <= SwimFreeboard;
        walker.belowWater = freeboard <= SwimFreeboard - SurfaceBand;
        // The flag is cleared only on leaving the volume, so bobbing up and down does not restart
        // the swim time.
        if (walker.swimming && !swimTimeState)
            (swimTimeState, walker.swimStartTime) = (true, Time.Now);

        // The eye decides here, not the body, so that light and sound change with the view.
        // Without a camera the comparison is false and the player does not go under.
        bool under = camera?.Owner.Position.Y + 0.02f <= Surface;
        // Runs again if the walker's breath flag was cleared elsewhere while this zone still holds
        // it as under, which also restarts the dive time.
        if (under && !(holdBreathState && walker.holdingBreath))
            GoUnder(walker);
        else if (!under && holdBreathState)
            ComeUp(walker);
    }

    void GoUnder(FPSRigidBodyWalker walker)
    {
        holdBreathState = walker.holdingBreath = true;
        walker.diveStartTime = Time.Now;
        walker.weaponObj.Get<PlayerWeapons>()?.waterMuzzleFlashColor = underwaterFogColor;

        audioSource.Play();
        foreach (var source in aboveWaterAudioSources)
            source.Pause();
        var fog = new Fog(underwaterFogColor, underwaterLinearFogStart, underwaterLinearFogEnd);
        // With underwater fog disabled, null replaces the scene's own fog until the player comes
        // up.
        Show((underwaterFogEnabled ? fog : null, underwaterLightColor, underwaterSunightColor), planeRoll: 180);
    }

    void ComeUp(FPSRigidBodyWalker walker)
    {
        holdBreathState = walker.holdingBreath = false;
        audioSource.Stop();
        foreach (var source in aboveWaterAudioSources)
            source.Resume();
        Show((origFog, origLightColor, origSunightColor), planeRoll: 0);
    }

    void Show((Fog?, Colour, Colour) light, float planeRoll)
    {
        var air = Atmosphere.Current;
        (air.Fog, air.Ambient, air.Sun) = light;
        if (flipWaterPlane)
            waterPlane?.LocalAngles = waterPlane.LocalAngles with { Z = planeRoll };
    }
}
