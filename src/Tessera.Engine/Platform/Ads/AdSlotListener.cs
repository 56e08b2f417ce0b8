/*
 * Gives every callback an empty body, so a listener overrides only what it needs; AdSlot calls
 * OnRewarded before OnClosed.
 */
namespace Tessera.Engine;

/// <summary>Hears what becomes of an <see cref="AdSlot"/>.</summary>
public abstract class AdSlotListener
{
    public virtual void OnLoaded() { }

    public virtual void OnFailed(int errorCode) { }

    public virtual void OnOpened() { }

    public virtual void OnClicked() { }

    public virtual void OnLeft() { }

    public virtual void OnRewarded() { }

    public virtual void OnClosed() { }
}
