/*
 * Keeps the movement and camera sensitivities as whole slider steps in Prefs and hands them out
 * multiplied by 0.1, so the default of 10 steps reads as 1. SetUpSensitivity seeds the stored
 * values once, then InitSensitivity copies them to the sliders.
 */
namespace Tessera.Game;

public sealed partial class UIManager
{
    const string FirstRunKey = "FirstTime";
    const string MovementKey = "Movement";
    const string CameraKey = "Camera";
    const int DefaultSensitivity = 10;
    const float SensitivityPerStep = 0.1f;

    public float GetMovementSensitivity() => m_MovementSlider.Value * SensitivityPerStep;

    public float GetCameraSensitivity() => m_CameraSlider.Value * SensitivityPerStep;

    /// <summary>
    /// The cast drops any fraction: 7.9 is stored as 7.
    /// </summary>
    public void CameraChange() => Prefs.SetInt(CameraKey, (int)m_CameraSlider.Value);

    public void MovementChange() => Prefs.SetInt(MovementKey, (int)m_MovementSlider.Value);

    public void InitSensitivity()
    {
        m_MovementSlider.Value = Prefs.GetInt(MovementKey, DefaultSensitivity);
        m_CameraSlider.Value = Prefs.GetInt(CameraKey, DefaultSensitivity);
    }

    /// <summary>
    /// Moves the sliders only; Prefs are written by MovementChange and CameraChange.
    /// </summary>
    public void RestoreDefaults() => m_MovementSlider.Value = m_CameraSlider.Value = DefaultSensitivity;

    void SetUpSensitivity()
    {
        if (Prefs.GetInt(FirstRunKey) != 1)
        {
            Prefs.SetInt(FirstRunKey, 1);
            Prefs.SetInt(MovementKey, DefaultSensitivity);
            Prefs.SetInt(CameraKey, DefaultSensitivity);
        }
        InitSensitivity();
    }
}
