/*
 * Runs two tasks on one image: RunFadeIn takes it from clear to fadeInColor, RunFadeOut from
 * fadeOutColor back to clear, and each calls its stored action on arrival. Fade chains them by
 * passing the fade out as the action of the fade in, so work placed between the two runs once the
 * image has reached fadeInColor.
 */
namespace Tessera.Game;

/// <summary>A persistent full-screen fade to a colour and back, in game time.</summary>
public sealed class UIFader : Component
{
    public static UIFader? instance;

    /// <summary>Change of each channel a second.</summary>
    public float speed;
    public Colour fadeInColor;
    public Colour fadeOutColor;
    public Picture image = null!;
    public Canvas graphicRaycaster = null!;
    public Action? fadeInAction;
    public Action? fadeOutAction;

    bool fadingIn;
    bool fadingOut;

    public void FadeIn(Action? action)
    {
        // A call during a running fade in is dropped together with its action, so the waiting
        // action is not overwritten.
        if (fadingIn)
            return;
        graphicRaycaster.CatchesPointer = false;
        fadeInAction = action;
        StartTask(RunFadeIn());
    }

    public void FadeOut(Action? action)
    {
        if (fadingOut)
            return;
        fadeOutAction = action;
        StartTask(RunFadeOut());
    }

    public void Fade(Action? action) => FadeIn(() => FadeOut(action));

    public void Fade(Action fadeInAction, Action? fadeOutAction) =>
        FadeIn(() =>
        {
            fadeInAction();
            FadeOut(fadeOutAction);
        });

    public void FadeColor(Colour target)
    {
        var from = image.Colour;
        image.Colour = new Colour(
            Step(from.R, target.R),
            Step(from.G, target.G),
            Step(from.B, target.B),
            Step(from.A, target.A)
        );

        // MoveTowards lands exactly on the goal, which lets the loops compare colours for
        // equality. The speed must be above zero; at 2, a channel goes from 0 to 1 in half a
        // second.
        float Step(float channel, float goal) => Scalar.MoveTowards(channel, goal, speed * Time.Delta);
    }

    protected override void OnCreate()
    {
        // A second copy removes itself and returns before it can replace the instance or the
        // Locator's entry.
        if (instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        graphicRaycaster = Owner.Require<Canvas>();
        Owner.MakePersistent();
        graphicRaycaster.CatchesPointer = false;
        Locator.Add(this);
    }

    IEnumerator<Wait> RunFadeIn()
    {
        fadingIn = true;
        for (image.Colour = Colour.Clear; image.Colour != fadeInColor; )
        {
            FadeColor(fadeInColor);
            yield return Wait.Frame;
        }
        // Cleared before the action runs, so that the action itself may start another fade in.
        fadingIn = false;
        fadeInAction?.Invoke();
    }

    IEnumerator<Wait> RunFadeOut()
    {
        fadingOut = true;
        for (image.Colour = fadeOutColor; image.Colour != Colour.Clear; )
        {
            FadeColor(Colour.Clear);
            yield return Wait.Frame;
        }
        fadingOut = false;
        graphicRaycaster.CatchesPointer = false;
        fadeOutAction?.Invoke();
    }
}
