namespace Tessera.Game;

/// <summary>An input record for a rig without a UI root: keyboard, mouse and pad only.</summary>
public sealed class InputControlKeyboard : InputRecord
{
    /// <summary>Nothing writes it.</summary>
    public bool exitHold;

    protected override void OnFrame() => ReadKeyboardAndPad(mouseScale: 1);
}
