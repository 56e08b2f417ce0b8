namespace Tessera.Game;

/// <summary>The player's input record. Gameplay reads its fields instead of polling devices.</summary>
public sealed partial class InputControl : InputRecord
{
    public bool keyboard;

    protected override void OnFrame() => ReadKeyboardAndPad(mouseScale: 1);
}
