namespace Tessera.Game;

/// <summary>The helicopter's tilts.</summary>
public sealed class HelicopterAnimations : AircraftTilt
{
    /// <summary>Each runs to its own limit, the later ones leaning from their own count.</summary>
    protected override bool FrontTiltEndsTheOthers => false;

    public void SetUpHelicopterAnimations() => (sidesTiltDegrees, frontTiltDegrees, backTiltDegrees) = (12, 20, 12);

    protected override void OnCreate() => helicopterTransform ??= Owner.FindChild(HelicopterParts.TiltingBody)!;
}
