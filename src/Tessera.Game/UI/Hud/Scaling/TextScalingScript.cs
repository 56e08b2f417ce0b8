/*
 * Multiplies the font sizes of the assigned HUD labels, and the radar's range, by the factor from
 * ScreenWidthScale when the component starts. Each result overwrites the value it was computed
 * from, so running the scaling a second time would enlarge or shrink everything again.
 */
namespace Tessera.Game;

/// <summary>Scales the HUD's fonts and the radar's range to the screen's width, once. Not for a canvas that scales itself.</summary>
public sealed class TextScalingScript : Component
{
    public Label? m_ZoomText,
        m_ReloadText,
        m_JumpText,
        m_RunText,
        m_CrouchText,
        m_TapText;
    public Label? m_HealthText,
        m_AmmoText,
        m_LevelNumberText,
        m_LevelTimerText,
        m_EnemyText;
    public Label? m_DeathScriptText,
        m_DeathTimerText,
        m_DeathNoThanksText;
    public Label? m_LevelCompletedText1,
        m_LevelCompletedText2,
        m_LevelCompletedText3,
        m_LevelCompletedText4;
    public NewRadarScript? m_RadarDistance;

    protected override void OnStart()
    {
        Log.Info(FormattableString.Invariant($"{ScreenWidthScale.Factor} FIX"));
        Scale(m_ZoomText, m_ReloadText, m_JumpText, m_RunText, m_CrouchText, m_TapText);
        Scale(m_HealthText, m_AmmoText, m_LevelNumberText, m_LevelTimerText, m_EnemyText);
        Scale(m_DeathScriptText, m_DeathTimerText, m_DeathNoThanksText);
        Scale(m_LevelCompletedText1, m_LevelCompletedText2, m_LevelCompletedText3, m_LevelCompletedText4);
        m_RadarDistance?.distance = ScreenWidthScale.Apply(m_RadarDistance.distance);
    }

    static void Scale(params ReadOnlySpan<Label?> texts)
    {
        // A size loses its fraction before it is scaled, and the result is cut to a whole number.
        // At a width of 621 the factor is 1.5, so a size of 21 becomes 21 * 15 / 10 = 31.
        // Unassigned labels are skipped.
        foreach (var text in texts)
            text?.FontSize = ScreenWidthScale.Apply((int)text.FontSize);
    }
}
