/*
 * Keeps a toggle and its picture in step: Select and Unselect set both, while ToggleValueChange
 * derives the picture from the toggle. UIDifficultySelection unselects its whole group before
 * selecting one, which leaves a single choice lit.
 */
namespace Tessera.Game;

/// <summary>One of the next-mission popup's three difficulties.</summary>
public sealed class UIDifficultyButton : UIButton
{
    public required Picture image;
    public required Toggle toggle;
    public required Texture unselected;
    public required Texture selected;

    public void Select()
    {
        toggle.IsOn = true;
        SetSpriteSelected();
    }

    public void Unselect()
    {
        toggle.IsOn = false;
        SetSpriteUnselected();
    }

    public void ToggleValueChange() => image.Texture = toggle.IsOn ? selected : unselected;

    public void SetSpriteSelected() => image.Texture = selected;

    public void SetSpriteUnselected() => image.Texture = unselected;
}
