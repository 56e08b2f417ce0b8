namespace Tessera.Content;

/// <summary>Which keys, mouse buttons and pad controls stand behind the named inputs.</summary>
public static class KeyBindings
{
    public static InputMap Map { get; } = new InputMap();
}
