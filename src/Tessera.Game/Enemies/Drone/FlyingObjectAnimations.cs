namespace Tessera.Game;

/// <summary>The drone's tilts, which can also be asked for by setting a flag.</summary>
public sealed class FlyingObjectAnimations : AircraftTilt
{
    public bool startFrontTilt;
    public bool startBackTilt;
    public bool startLeftTilt;
    public bool startRightTilt;
    public bool returnToOriginalRotation;

    /// <summary>A drone facing the player in a chase starts one every frame.</summary>
    protected override bool FrontTiltEndsTheOthers => true;

    protected override void OnFrame()
    {
        if (startFrontTilt)
            StartFrontTilt();
        if (startBackTilt)
            StartBackTilt();
        if (startLeftTilt)
            StartLeftTilt();
        if (startRightTilt)
            StartRightTilt();
        if (returnToOriginalRotation)
            StopTilts();
        startFrontTilt = startBackTilt = startLeftTilt = startRightTilt = returnToOriginalRotation = false;
    }
}
