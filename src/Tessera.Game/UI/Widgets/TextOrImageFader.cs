/*
 * FadeOut starts a task that lowers one shared opacity frame by frame, writes it to each picture
 * and text, and switches the object off at zero.
 */
namespace Tessera.Game;

/// <summary>Fades a group of texts and pictures out, then hides its object.</summary>
public sealed class TextOrImageFader : Component
{
    /// <summary>Opacity lost a second.</summary>
    public float FadeSpeed;
    public Label[] m_Texts = [];
    public Picture[] m_Images = [];
    public bool bFadingOut;

    public void FadeOut()
    {
        bFadingOut = true;
        StartTask(RunFade());
    }

    IEnumerator<Wait> RunFade()
    {
        // Starts at 1 whatever opacity the items have. FadeSpeed must be above zero for the loop
        // to end; at 2 it takes half a second.
        for (float alpha = 1; ; )
        {
            alpha = MathF.Max(0, alpha - Time.Delta * FadeSpeed);
            foreach (var image in m_Images)
                image.Colour = image.Colour.WithAlpha(alpha);
            foreach (var text in m_Texts)
                text.Colour = text.Colour.WithAlpha(alpha);
            // The comparison is exact because MathF.Max stops the value at 0.
            if (alpha == 0)
                break;
            yield return Wait.EndOfFrame;
        }
        Owner.SetActive(false);
    }
}
