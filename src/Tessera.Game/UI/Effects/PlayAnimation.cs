/*
 * Sets the GiftOpen and Open flags on whichever animator the caller passes, and logs each step.
 * EnableBox also starts a task that waits timeToClose and then closes the popup through the
 * DailyRewardManager found on the same object at start. Without that manager the wait ends with
 * nothing closed.
 */
namespace Tessera.Game;

/// <summary>Works the daily gift's animators, and closes its popup a while after the box has opened.</summary>
public sealed class PlayAnimation : Component
{
    public const string GiftOpen = "GiftOpen";
    public const string BoxOpen = "Open";

    public float timeToClose;
    public DailyRewardManager? dailyRewardManager;

    public void EnableAnimation(Animator animator) => Set(animator, GiftOpen, true, nameof(EnableAnimation));

    public void DisableAnimation(Animator animator) => Set(animator, GiftOpen, false, nameof(DisableAnimation));

    public void EnableBox(Animator animator)
    {
        animator.SetBool(BoxOpen, true);
        // DisableBox only clears the flag, so a close that is already under way still happens.
        StartTask(nameof(ClosePanel), ClosePanel());
        Log.Info("PlayAnimation." + nameof(EnableBox));
    }

    public void DisableBox(Animator animator) => Set(animator, BoxOpen, false, nameof(DisableBox));

    protected override void OnStart() => dailyRewardManager = Owner.Get<DailyRewardManager>();

    static void Set(Animator animator, string flag, bool value, string step)
    {
        animator.SetBool(flag, value);
        Log.Info("PlayAnimation." + step);
    }

    IEnumerator<Wait> ClosePanel()
    {
        // timeToClose is zero unless set, which leaves no time to see the open box.
        yield return Wait.Seconds(timeToClose);
        dailyRewardManager?.ClosePopUp();
    }
}
