namespace Tessera.Game;

/// <summary>A popup that can be closed from outside.</summary>
public interface IPopup
{
    void RemovePopup();
}
