/*
 * FadeAndLoadLevel prepares the overlay and starts one of two tasks; each waits for Blend to move
 * the overlay's alpha and then destroys it, the fade-out asking for a reload of the current scene
 * in between. LevelLoadFadeobj must be set before the call.
 */
namespace Tessera.Game;

/// <summary>One full-screen fade: in from a colour as a mission starts, or out to it and into a reload on death.</summary>
public sealed class LevelLoadFade : Component
{
    const float SecondsAfterReload = 1;

    public SceneObject LevelLoadFadeobj = null!;

    public void FadeAndLoadLevel(Colour color, float fadeLength, bool fadeIn)
    {
        LevelLoadFadeobj.Get<Picture>()?.Colour = color;
        LevelLoadFadeobj.Layer = Layers.NotRecentred;
        LevelLoadFadeobj.Position = new Vector3(0.5f, 0.5f, 1000);
        if (!fadeIn)
            Log.Info("CORRECTFADE");
        StartTask(fadeIn ? DoFadeIn(fadeLength) : DoFadeout(fadeLength));
    }

    IEnumerator<Wait> DoFadeIn(float fadeLength)
    {
        yield return StartTask(Blend(1, 0, fadeLength));
        LevelLoadFadeobj.Destroy();
    }

    IEnumerator<Wait> DoFadeout(float fadeLength)
    {
        yield return StartTask(Blend(0, 1, fadeLength));
        SceneManagement.Load(SceneManagement.Index);
        yield return Wait.Seconds(SecondsAfterReload);
        LevelLoadFadeobj.Destroy();
    }

    IEnumerator<Wait> Blend(float from, float to, float seconds)
    {
        var picture = LevelLoadFadeobj.Get<Picture>();
        // Halfway through, SmoothStep gives an alpha of 0.5. A length of 0 skips the loop, leaving
        // the alpha of the colour that was passed in.
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            picture?.Colour = picture.Colour.WithAlpha(Scalar.SmoothStep(from, to, elapsed / seconds));
            yield return Wait.Frame;
        }
    }
}
