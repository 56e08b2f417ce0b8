namespace Tessera.Game;

/// <summary>The red that a hit enemy shows. Its owner stops the running flash before it starts another.</summary>
static class HitFlash
{
    public const float Seconds = 0.5f;

    public static IEnumerator<Wait> Show(Renderer? renderer, Colour after)
    {
        if (renderer is null)
            yield break;
        renderer.Tint = Colour.Red;
        yield return Wait.Seconds(Seconds);
        renderer.Tint = after;
    }
}
