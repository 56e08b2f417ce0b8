namespace Tessera.Content;

public static partial class Theme
{
    /// <summary>Lets keys click the button, and shows on its corner the one for the device in use.</summary>
    public static Button WithKey(this Button button, params Key[] keys)
    {
        button.Shortcuts = keys;
        button.ShowKeys(keys);
        return button;
    }

    /// <summary>Marks a button with keys that something else listens for.</summary>
    public static void ShowKeys(this Button button, ReadOnlySpan<Key> keys) =>
        FaceOf(button).AddKeyPrompt(keys, Anchor.TopLeft, -12, 20);

    /// <summary>The cap of the first of the keys, or of the first pad button among them while a pad is in use; none under touch.</summary>
    public static void AddKeyPrompt(this SceneObject parent, ReadOnlySpan<Key> keys, Vector2 anchor, float x, float y)
    {
        if (Input.TouchMode)
            return;
        int pad = Array.FindIndex(keys.ToArray(), key => key >= Key.PadA);
        parent.Add(new DeviceSwitch(AddCap(keys[0]), pad < 0 ? null : AddCap(keys[pad])));

        SceneObject AddCap(Key key) =>
            parent.AddKeyCap(NameOf(key), onPad: key >= Key.PadA).At(anchor, x, y, 16 + 14 * NameOf(key).Length, 30);
    }

    /// <summary>A picture of a keyboard key or a pad button, about 30 units high.</summary>
    public static SceneObject AddKeyCap(this SceneObject parent, string key, bool onPad = false)
    {
        var cap = parent.AddFrame("Key", Frames.Key(onPad ? Palette.Gold : Palette.Paper));
        cap.BorderScale = 2;
        var label = cap.Owner.AddHeading(key, 18, Palette.Ink).Inset(4, 2, 4, 6);
        label.Style = label.Style with { OutlineWidth = 0 };
        return cap.Owner;
    }

    static string NameOf(Key key) =>
        key switch
        {
            Key.PadLeftBumper => "LB",
            Key.PadRightBumper => "RB",
            _ => key.ToString().Replace("Pad", "").ToUpperInvariant(),
        };
}
