namespace Tessera.Playtest;

/// <summary>Reading and working whatever screen is up.</summary>
static class Screens
{
    /// <summary>What a click would work now.</summary>
    public static List<SceneObject> Buttons => Input.PointerCaptured ? [] : [.. Clicks.Reachable()];

    /// <returns>The name of the button clicked, if any was in reach.</returns>
    public static string? ClickFirstOf(IEnumerable<string> names)
    {
        var buttons = Buttons;
        if (names.SelectMany(name => buttons.Where(button => button.Name == name)).FirstOrDefault() is not { } first)
            return null;
        Clicks.Tap(first);
        return first.Name;
    }

    public static string Describe() =>
        $"Scene {SceneManagement.Name}, time scale {Time.Scale}, pointer {(Input.PointerCaptured ? "captured" : "free")}, "
        + $"buttons in reach: {string.Join(", ", Clicks.Reachable().Select(button => button.Name))}.";
}
