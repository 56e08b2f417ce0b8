using System.Diagnostics.CodeAnalysis;

namespace Tessera.Playtest;

/// <summary>
/// Plays one mission as a person would. It reads the scene freely, but all that it does goes through its
/// <see cref="Hands"/>. Call <see cref="Act"/> before each frame.
/// </summary>
public sealed partial class Bot
{
    const string ContinueButton = "Continue";

    readonly FPSPlayer player =
        Locator.Get<FPSPlayer>() ?? throw new InvalidOperationException("The scene has no player.");
    readonly CinemaCutController? cutScene = Scenes.Find<CinemaCutController>();
    readonly Siege? siege = Scenes.Find<Siege>();
    int gatesShut;
    bool wasDown;

    /// <summary>Make it once the scene has started.</summary>
    public Bot(InputDevices devices, int seed = 1)
    {
        Hands = new Hands(devices, seed);
        Survey();
        Gunner = new Gunner(Hands, player, Locator.Get<PlayerWeapons>()!);
        Around.Refresh();
    }

    public Hands Hands { get; }
    public LevelMap Map { get; private set; }
    public Legs Legs { get; private set; }
    public Gunner Gunner { get; }
    public Surroundings Around { get; } = new();

    /// <summary>Told of every decision.</summary>
    public Action<string>? Trace { get; set; }

    /// <summary>Where each of its deaths happened.</summary>
    public List<Vector3> Deaths { get; } = [];

    /// <summary>Lethal hits aside.</summary>
    public float DamageTaken { get; private set; }

    public Vector3 Feet => Walker.Feet;

    FPSRigidBodyWalker Walker => player.FPSWalkerComponent;

    /// <summary>Sets the keys and the mouse for the next frame.</summary>
    public void Act()
    {
        Around.Refresh();
        if (HasControl())
        {
            if (siege is not null && siege.GatesShut != gatesShut && Walker.grounded)
                Survey();
            familiarity.Tread(Feet);
            PickTarget();
            Plan();
            if (Target is null || Legs.NeedsEyes || Legs.IsAtFeat && PressesOn(Target))
                Travel();
            else
                Fight(Target);
        }
        Hands.Commit(player.zoomed);
    }

    /// <summary>The map is of the level as it stands, so it is drawn again when a gate opens.</summary>
    [MemberNotNull(nameof(Map), nameof(Legs))]
    void Survey()
    {
        gatesShut = siege?.GatesShut ?? 0;
        Map = new LevelMap(Feet);
        Legs = new Legs(Hands, Map, Walker);
        DropErrand();
    }

    /// <summary>Sits out videos and cut-scenes, and accepts a continue.</summary>
    bool HasControl()
    {
        if (App.Video.IsPlaying || !player.IsAlive())
            return false;
        bool down = Locator.Get<UIManager>()?.saveMe.Owner.IsActive == true;
        if (down && !wasDown)
        {
            Deaths.Add(Feet);
            Trace?.Invoke("is down, and takes a continue");
            DropErrand();
        }
        wasDown = down;
        if (down && Time.FrameCount % 30 == 0)
            Clicks.TryTap(ContinueButton);
        return !down && Time.Scale > 0 && player.Owner.IsActive && cutScene.IfAlive() is not { Owner.IsActive: true };
    }
}
