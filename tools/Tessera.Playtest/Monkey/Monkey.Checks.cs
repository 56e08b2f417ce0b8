namespace Tessera.Playtest;

public sealed partial class Monkey
{
    /// <summary>Farther from the origin than any level reaches, or its death volume lets anyone fall.</summary>
    const float EdgeOfTheWorld = 300;
    const int LongestFreeze = 20;
    const int TriesToGetOut = 200;

    static readonly string[] WayOut =
    [
        "Stay",
        "Leave",
        "Home",
        "Menu",
        "GiveUp",
        "NoThanks",
        "Later",
        "Done",
        "Close",
        "Back",
    ];

    int frozenSeconds;

    static bool IsAtTheMenu =>
        SceneManagement.Name == SceneNames.Menu && Screens.Buttons.Exists(button => button.Name == "Play");

    static InvalidOperationException Fault(string what) => new($"{what} {Screens.Describe()}");

    void Inspect()
    {
        foreach (var thing in Scenes.Objects())
            if (!float.IsFinite(Vector3.Sum(thing.Position) + thing.Rotation.LengthSquared()))
                throw Fault($"{thing} is at {thing.Position}, turned {thing.Rotation}.");
        if (Locator.Get<FPSPlayer>().IfAlive() is { } player)
        {
            if (!float.IsFinite(player.hitPoints))
                throw Fault($"The player has {player.hitPoints} hit points.");
            if (player.Owner.Position.Length() > EdgeOfTheWorld)
                throw Fault($"The player is out of the world, at {player.Owner.Position}.");
        }

        // Listing the screens is the part of drawing that needs no window.
        game.World.Ui.BuildDrawList();
        frozenSeconds = Time.Scale == 0 && Input.PointerCaptured ? frozenSeconds + 1 : 0;
        if (frozenSeconds > LongestFreeze)
            throw Fault("Time stands still with nothing on the screen to start it.");
    }

    /// <summary>From anywhere, the back key and the buttons in view must lead to a working menu.</summary>
    void FindTheWayOut()
    {
        Note("looks for the way out");
        for (int tries = 0; !IsAtTheMenu; tries++)
        {
            if (tries == TriesToGetOut)
                throw Fault("There is no way back to the menu.");
            if (OneIn(4) && Screens.Buttons is { Count: > 0 } buttons)
                Click(Pick(buttons));
            // The screens drawn in the immediate-mode pass have their way back too, but nothing lists it.
            else if (Screens.Buttons.Count == 0 && OneIn(2))
                ClickAnywhere();
            else if (OneIn(4) || Screens.ClickFirstOf(WayOut) is null)
                Tap(Key.Escape);
            for (int frame = 0; frame < 40; frame++)
                RunFrame();
        }
        if (Time.Scale != 1)
            throw Fault("Time does not run at the menu.");
    }
}
