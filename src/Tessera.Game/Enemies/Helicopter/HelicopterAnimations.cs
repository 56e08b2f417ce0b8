namespace Tessera.Game;

/// <summary>The helicopter's tilts.</summary>
public sealed class HelicopterAnimations : AircraftTilt
{
    public void SetUpHelicopterAnimations() => (sidesTiltDegrees, frontTiltDegrees, backTiltDegrees) = (12, 20, 12);

    protected override void OnCreate() => helicopterTransform ??= Owner.FindChild(HelicopterParts.TiltingBody)!;
}
