namespace Tessera.Game;

/// <summary>A flash of one colour that removes itself after a while.</summary>
public sealed class PainFade : Component
{
    public SceneObject painFadeObj = null!;

    public void FadeIn(Colour color, Texture texture, float fadeLength)
    {
        texture[0, 0] = color;
        painFadeObj.Layer = Layers.NotRecentred;
        painFadeObj.Position = new Vector3(0.5f, 0.5f, 1000);
        StartTask(DoFade(fadeLength));
    }

    IEnumerator<Wait> DoFade(float fadeLength)
    {
        yield return Wait.Seconds(fadeLength);
        Owner.Destroy();
    }
}
