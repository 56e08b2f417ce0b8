/*
 * Drives the reward popup through a clip that stops and resumes. PauseAnimation sets the
 * animator's speed to zero, and the AutomaticRewards coroutine sets it back to one after each
 * wait. HideParticles advances currentReward, and the loop ends once that has passed the last
 * particle object. The counters and the timer are separate coroutines, and the counters show
 * amounts that the base OnStart computes.
 */
namespace Tessera.Game;

/// <summary>The animated cross-game popup. Its clip pauses at each reward, and a timer lets it go on.</summary>
public sealed class TransitionAnimationsManager : TransitionOffer
{
    const int CountSteps = 20;
    const float CountStepSeconds = 0.01f;

    public required Animator panelAnimator;
    public required Label generalCurrencyText;
    public required Label cubesText;
    public required Label medalsText;
    public required Label containerMedalsText;
    public required Label secondCubesText;
    public required Label coinsText;
    public required Label containerCoinsText;
    public required Label timerText;
    public float timeForNextReward;
    public required SceneObject continueButton;
    public required SceneObject openURLButton;
    public int secondsToEnd;

    /// <summary>One for each reward.</summary>
    public required SceneObject[] particles;

    public void PauseAnimation() => panelAnimator.Speed = 0;

    public void ResumeAnimation() => panelAnimator.Speed = 1;

    /// <summary>
    /// The index advances even past the end of the array, where the lookup yields null and nothing
    /// is hidden.
    /// </summary>
    public void HideParticles() => particles.ElementAtOrDefault(currentReward++)?.SetActive(false);

    public void CubesCounter() => StartTask(CounterAnimation(cubesText, finalMedals, medalsText, containerMedalsText));

    public void SecondCubesCounter() =>
        StartTask(CounterAnimation(secondCubesText, finalCoins, coinsText, containerCoinsText));

    public void StartCounting() => StartTask(RemainingTime());

    public void ChangeButtons()
    {
        continueButton.SetActive(false);
        openURLButton.SetActive(true);
    }

    protected override void OnStart()
    {
        // The base resets currentReward and computes the amounts, so it runs before the reward
        // loop starts.
        base.OnStart();
        StartTask(nameof(AutomaticRewards), AutomaticRewards());
    }

    IEnumerator<Wait> AutomaticRewards()
    {
        while (currentReward < particles.Length)
        {
            yield return Wait.Seconds(timeForNextReward);
            ResumeAnimation();
        }
    }

    IEnumerator<Wait> CounterAnimation(Label cubes, int worth, Label worthText, Label containerText)
    {
        generalCurrencyText.Text = $"{cubesAmt}";
        for (int step = 1; step <= CountSteps; step++)
        {
            yield return Wait.Seconds(CountStepSeconds);
            // The division comes first and drops the remainder: 130 cubes climb by 6 up to 120,
            // and the line after the loop shows the exact 130.
            cubes.Text = $"{cubesAmt / CountSteps * step}";
        }
        cubes.Text = $"{cubesAmt}";
        containerText.Text = worthText.Text = $"{worth}";
    }

    IEnumerator<Wait> RemainingTime()
    {
        // The label is written before the check, so a countdown from a positive start still shows
        // its zero.
        for (int left = secondsToEnd; ; left--)
        {
            timerText.Text = $"{left / 60}:{left % 60}";
            if (left <= 0)
                yield break;
            yield return Wait.Seconds(1);
        }
    }
}
