/*
 * Plays the game with random input for a given stretch of game time, in rounds of bot play,
 * thrashing, a search for the menu and an occasional relaunch. Input goes to the devices of the
 * current game, and RunFrame then advances it, runs the checks once a second and starts another
 * game if this one asks to quit. Launch has to come first, since everything else uses the game it
 * sets.
 */
namespace Tessera.Playtest;

/// <summary>
/// Presses and clicks at random, and now and then hands over to the bot so that missions get won too. Whatever it finds
/// wrong is thrown.
/// </summary>
public sealed partial class Monkey(int seed, TextWriter? trace = null)
{
    const float SecondsInARound = 60;

    static readonly Key[] AnyKey = Enum.GetValues<Key>();
    /// <summary>
    /// W is listed three times to make walking forward three picks in ten.
    /// </summary>
    static readonly Key[] PlayingKeys =
    [
        Key.W,
        Key.W,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Space,
        Key.LeftShift,
        Key.MouseLeft,
        Key.MouseRight,
    ];
    static readonly Vector2[] ScreenSizes = [new(1280, 720), new(1024, 768), new(2560, 1080)];

    /// <summary>
    /// Each choice, the world's seed and the bot's seed are drawn from here in turn, so one draw
    /// more or less changes all that follow for the same seed.
    /// </summary>
    readonly Random random = new(seed);
    /// <summary>
    /// Shared by all launches, so progress outlives a relaunch.
    /// </summary>
    readonly KeyValueStore save = new();
    TestGame game = null!;
    Vector2 sweep;
    int frames;

    public SortedSet<string> ScenesSeen { get; } = [];
    public int Actions { get; private set; }

    public void Run(string scene, float minutes)
    {
        Launch(scene);
        // Looked at only between rounds, so a run goes on past its minutes until the round is
        // over.
        while (frames < minutes * 60 * Time.FramesPerSecond)
        {
            if (IsPlaying && OneIn(3))
                LetTheBotPlay();
            Thrash(SecondsInARound * random.NextSingle());
            if (OneIn(2))
                FindTheWayOut();
            // A fresh save would otherwise keep it in the first mission.
            if (OneIn(6))
                Launch(Pick(SceneList.Entrances));
        }
    }

    static bool IsPlaying => Input.PointerCaptured && Locator.Get<FPSPlayer>().IsAlive();

    bool OneIn(int chances) => random.Next(chances) == 0;

    T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    Vector2 AnyShare() => new(random.NextSingle(), random.NextSingle());

    void Note(string what)
    {
        Actions++;
        trace?.WriteLine($"{frames} {SceneManagement.Name}: {what}");
    }

    void Launch(string scene)
    {
        bool touch = OneIn(6);
        game = TestGame.In(
            scene,
            new WorldSettings
            {
                Seed = random.Next(),
                Store = save,
                Touch = touch,
            }
        );
        Note(touch ? "has launched with the touch controls" : "has launched");
    }

    void RunFrame()
    {
        game.RunFrames();
        if (++frames % Time.FramesPerSecond == 0)
            Inspect();
        ScenesSeen.Add(SceneManagement.Name);
        // This replaces the game in mid-round, which is why Thrash reads the field anew on each
        // frame.
        if (game.World.QuitRequested)
            Launch(SceneNames.Splash);
    }

    void Thrash(float seconds)
    {
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            if (OneIn(8))
                DoAnything();
            game.Devices.MoveMouse(sweep);
            RunFrame();
        }
        // Keys still held or a sweep still going would otherwise carry over into the search for
        // the menu or the bot's turn.
        LetGo();
    }

    void LetGo()
    {
        game.Devices.ReleaseAll();
        game.Devices.Focused = true;
        sweep = default;
    }

    void DoAnything()
    {
        var devices = game.Devices;
        devices.Focused = !OneIn(400);
        // Cases are tried in order, and a failed guard passes the roll on. A roll of 10 presses a
        // playing key while the pointer is captured, else clicks a button if there is one, else
        // clicks anywhere.
        switch (random.Next(100))
        {
            case < 35 when Input.PointerCaptured:
                Press(Pick(PlayingKeys), down: !OneIn(3));
                break;
            case < 25 when Screens.Buttons is { Count: > 0 } buttons:
                Click(Pick(buttons));
                break;
            case < 45:
                ClickAnywhere();
                break;
            case < 75:
                Tap(Pick(AnyKey));
                break;
            case < 80:
                Press(Pick(AnyKey), down: OneIn(2));
                break;
            case < 92:
                // Between -20 and 20 across and -6 and 6 up or down, repeated on each frame until
                // another sweep or LetGo.
                sweep = (AnyShare() - new Vector2(0.5f)) * new Vector2(40, 12);
                break;
            case < 95:
                devices.TurnWheel(OneIn(2) ? 1 : -1);
                break;
            case < 96:
                Tap(Key.Escape);
                break;
            case < 97:
                devices.ScreenSize = Pick(ScreenSizes);
                break;
            default:
                devices.ReleaseAll();
                break;
        }
    }

    void Press(Key key, bool down)
    {
        Note($"{(down ? "holds" : "releases")} {key}");
        game.Devices.Set(key, down);
    }

    void Tap(Key key)
    {
        Note($"taps {key}");
        game.Devices.Tap(key);
    }

    void ClickAnywhere()
    {
        game.Devices.Pointer = AnyShare() * game.Devices.ScreenSize;
        Tap(Key.MouseLeft);
    }

    void Click(SceneObject button)
    {
        Note($"clicks {button.Name}");
        Clicks.Tap(button);
    }

    void LetTheBotPlay()
    {
        Note("lets the bot play");
        var player = game.Player;
        var bot = new Bot(game.Devices, random.Next());
        // Ends after a round's length, or sooner if the player dies or no foes are left. The bot
        // acts before the frame runs, so that the frame sees its input.
        for (
            int frame = 0;
            frame < SecondsInARound * Time.FramesPerSecond && player.IsAlive() && bot.Around.Foes.Count > 0;
            frame++
        )
        {
            bot.Act();
            RunFrame();
        }
        LetGo();
    }
}
