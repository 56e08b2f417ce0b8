namespace Tessera.Engine;

/// <summary>Haze that begins at one distance from the camera and hides everything beyond another.</summary>
public readonly record struct Fog(Colour Colour, float Start, float End)
{
    /// <summary>Thick enough, as under water, to take the sky's place.</summary>
    public bool HidesSky => End <= 45;
}
