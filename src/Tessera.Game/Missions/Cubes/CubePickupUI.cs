/*
 * Rolls a displayed count towards BlockCurrency.Balance. Each frame takes the balance as target,
 * Count moves currentBalance at a growing speed, and Resize picks a scale from the side of the
 * target on which the count stands. Count goes first so that the frame that arrives already begins
 * the return to normal size. Settle ends a run, whether it arrived or was cut short.
 */
namespace Tessera.Game;

/// <summary>A counter that rolls to the saved balance, swelling green while it earns and shrinking red while it spends.</summary>
public sealed class CubePickupUI : Component
{
    public Label label = null!;
    public SceneObject panel = null!;
    public AudioClip? EarningSound;
    public AudioClip? SpendingSound;

    /// <summary>In cubes a second, each second.</summary>
    public float Acceleration = 50;
    public float scaleSpeed = 2.5f;
    public float textNormalScale = 1;
    public float textLargeScale = 2;
    public float textSmallScale = 0.5f;
    public Colour EarningColor = Colour.Green;
    public Colour SpendingColor = Colour.Red;

    bool playingSound;
    float currentBalance;
    float velocity;
    float targetBalance;
    float textCurrentScale;
    Colour regularColor;
    int? labelled;

    public Vector2 labelScale
    {
        get => panel.LocalScale.AsVector2();
        set => panel.LocalScale = new Vector3(value, 1);
    }

    /// <summary>Writes the text only when the whole number changes, as the count passes many values a second.</summary>
    public void SetLabel(float value)
    {
        int cubes = (int)value;
        // Nothing has been labelled at first, so the first call writes even a zero.
        if (cubes == labelled)
            return;
        labelled = cubes;
        label.Text = CubesAmountText.TextFor(cubes);
    }

    protected override void OnEnable()
    {
        currentBalance = BlockCurrency.Balance;
        SetLabel(currentBalance);
        // Leftover velocity means that disabling interrupted a run. At rest Settle is skipped, as
        // regularColor may not have been read from the label yet.
        if (velocity != 0)
            Settle();
    }

    protected override void OnStart()
    {
        regularColor = label.Colour;
        // The panel's scale at start becomes the normal one, replacing the field's value.
        textCurrentScale = textNormalScale = labelScale.X;
    }

    protected override void OnFrame()
    {
        targetBalance = BlockCurrency.Balance;
        Count();
        Resize();
    }

    void Count()
    {
        if (currentBalance == targetBalance)
            return;
        float direction = targetBalance >= currentBalance ? 1 : -1;
        // Speed grows before the step is taken: at 50 with frames of 0.1 seconds, the first moves
        // 0.5 cubes and the second 1.
        velocity += direction * Acceleration * Time.Delta;
        currentBalance += velocity * Time.Delta;
        // The sign makes one test serve both ways. Spending down to 90, a count of 92 gives -2 *
        // -1 = 2 and goes on; 89 gives 1 * -1 = -1, has overshot, and snaps to 90. The snap also
        // makes the equality tests here and in Resize hold.
        if ((targetBalance - currentBalance) * direction > 0)
            ShowCounting(earning: direction > 0);
        else
        {
            currentBalance = targetBalance;
            Settle();
        }
        SetLabel(currentBalance);
    }

    void ShowCounting(bool earning)
    {
        label.Colour = earning ? EarningColor : SpendingColor;
        var clip = earning ? EarningSound : SpendingSound;
        // The flag lasts until Settle, so a run starts its sound once, not on each frame.
        if (playingSound || clip is null || Owner.Get<AudioSource>() is not { } source)
            return;
        source.PlayOneShot(clip);
        playingSound = true;
    }

    void Settle()
    {
        velocity = 0;
        label.Colour = regularColor;
        playingSound = false;
    }

    void Resize()
    {
        float wanted =
            targetBalance > currentBalance ? textLargeScale
            : targetBalance < currentBalance ? textSmallScale
            : textNormalScale;
        if (textCurrentScale == wanted)
            return;
        // MoveTowards stops at its goal, so the equality test above is eventually met: 1 to 2 at
        // 2.5 a second takes 0.4 seconds.
        textCurrentScale = Scalar.MoveTowards(textCurrentScale, wanted, scaleSpeed * Time.Delta);
        labelScale = new Vector2(textCurrentScale);
    }
}
