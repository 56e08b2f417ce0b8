/*
 * Enabling the object starts the fade: the target alpha becomes zero and OnFrame eases the picture
 * towards it. Once the picture is faint the object disables itself, and OnDisable restores full
 * white for the next hit.
 */
namespace Tessera.Game;

/// <summary>Fades the blood overlay after a hit, and then switches it off.</summary>
public sealed class BloodController : Component
{
    const float Invisible = 0.02f;

    /// <summary>
    /// Share of the remaining alpha removed per second, roughly. At zero the overlay does not fade,
    /// so it has to be set.
    /// </summary>
    public float FadeRate;

    Picture image = null!;
    float targetAlpha;

    public void ResetFade() => Owner.Require<Picture>().Colour = Colour.White;

    public void FadeOut() => targetAlpha = 0;

    protected override void OnCreate()
    {
        image = Owner.Require<Picture>();
        targetAlpha = image.Colour.A;
    }

    protected override void OnEnable() => FadeOut();

    protected override void OnDisable() => ResetFade();

    protected override void OnFrame()
    {
        if (MathF.Abs(image.Colour.A - targetAlpha) <= 0.0001f)
            return;
        image.Colour = image.Colour.WithAlpha(Scalar.Lerp(image.Colour.A, targetAlpha, FadeRate * Time.Delta));
        // Each step removes a share of what is left, so alpha nears zero ever more slowly. The
        // cutoff ends the fade without that long tail.
        if (image.Colour.A <= Invisible)
            Owner.SetActive(false);
    }
}
