namespace Tessera.Game;

/// <summary>An input record for a rig without a UI root: keyboard, mouse and pad only.</summary>
public sealed class InputControlKeyboard : InputRecord
{
    protected override void OnFrame() => ReadKeyboardAndPad(lookScale: 1);
}
