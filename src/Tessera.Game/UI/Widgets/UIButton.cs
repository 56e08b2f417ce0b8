namespace Tessera.Game;

/// <summary>A button that reports its press and its release separately, and knows whether it is held.</summary>
public class UIButton : Component, IPointerHandler
{
    /// <summary>From a press until the release, or until the pointer leaves.</summary>
    public bool m_Status;
    public Action? onDown;
    public Action? onUp;
    public Exit? exit;
    public Down? down;
    public Up? up;

    public delegate void Exit();
    public delegate void Down();
    public delegate void Up();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        m_Status = true;
        down?.Invoke();
        onDown?.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!m_Status)
            return;
        up?.Invoke();
        onUp?.Invoke();
        m_Status = false;
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        m_Status = false;
        exit?.Invoke();
    }

    public void AddOnDown(Action listener) => onDown += listener;

    public void RemoveOnDown(Action listener) => onDown -= listener;

    public void ClearOnDown() => onDown = null;

    public void AddOnUp(Action listener) => onUp += listener;

    public void RemoveOnUp(Action listener) => onUp -= listener;

    public void ClearOnUp() => onUp = null;

    // A button hidden while it is held never hears the release.
    protected override void OnDisable() => m_Status = false;
}
