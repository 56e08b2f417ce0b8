namespace Tessera.Playtest;

/// <summary>Reading and working whatever screen is up.</summary>
static class Screens
{
    /// <summary>What a click would work now.</summary>
    public static List<SceneObject> Buttons => Input.PointerCaptured ? [] : [.. Clicks.Reachable()];

    /// <returns>Whether any of the buttons was in reach.</returns>
    public static bool ClickFirstOf(IEnumerable<string> names)
    {
        var buttons = Buttons;
        if (names.SelectMany(name => buttons.Where(button => button.Name == name)).FirstOrDefault() is not { } first)
            return false;
        Clicks.Tap(first);
        return true;
    }

    public static string Describe() =>
        $"Scene {SceneManagement.Name}, time scale {Time.Scale}, pointer {(Input.PointerCaptured ? "captured" : "free")}, "
        + $"buttons in reach: {string.Join(", ", Clicks.Reachable().Select(button => button.Name))}.";
}
