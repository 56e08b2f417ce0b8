namespace Tessera.Testing;

/// <summary>Works the screens of a test through the real pointer.</summary>
public static class Clicking
{
    /// <summary>Waits until the button of that name is in reach of a free pointer, then clicks it.</summary>
    public static void Click(this TestWorld world, string name, float limit = 5)
    {
        world.RunUntil(
            () => !Input.PointerCaptured && IsAtRest(world, name) && Clicks.TryTap(name),
            limit,
            $"a button named {name} in reach"
        );
        world.RunFrames(2);
    }

    /// <summary>Clicks at a point in pixels from the bottom left.</summary>
    public static void ClickAt(this TestWorld world, Vector2 point)
    {
        world.Devices.Pointer = point;
        world.Tap(Key.MouseLeft);
    }

    /// <summary>Clicks in the middle of a text, which is how an immediate-mode button is found.</summary>
    public static void ClickText(this TestWorld world, string text)
    {
        var drawn = world.World.Ui.BuildDrawList().Last(command => command.Text == text);
        world.ClickAt(Vector2.Transform(drawn.Rect.Centre, drawn.ToScreen));
    }

    /// <summary>Every text that is drawn now.</summary>
    public static List<string> TextsOnScreen(this TestWorld world) =>
        [.. world.World.Ui.BuildDrawList().Select(command => command.Text).OfType<string>()];

    // A button on a popup that is still sliding in would be gone from under the pointer by the release.
    static bool IsAtRest(TestWorld world, string name)
    {
        if (Clicks.Find(name) is not { } button)
            return false;
        var before = Placement.Of(button).OnScreen.Centre;
        world.RunFrames();
        return Vector2.Distance(before, Placement.Of(button).OnScreen.Centre) < 2;
    }
}
