namespace Tessera.Content;

/// <summary>What lies behind the main menu, and the presents that wait there.</summary>
public static class MenuScene
{
    public const string MusicName = "Music";

    // Slow, so that each of the few pictures a second of a menu left alone moves the view by a pixel or so.
    const float SwaySeconds = 60;

    public static Mission Backdrop => Campaign.Missions[0];

    public static void Build(Scene scene)
    {
        AddBackdrop(scene, Backdrop);
        var lobby = scene.AddScreen("Lobby");
        var wallet = lobby.AddPlate("Wallet").At(Anchor.TopRight, -18, -18, 204, 54).AddStat(Icons.Cube, "");
        wallet.Owner.Add<CubesAmountText>();
        var pop = new ClipBuilder(CurrencyScaleAnimation.ClipName, 0.45f).Scale(
            ClipBuilder.Self,
            (0, 1),
            (0.4f, 1.2f),
            (1, 1)
        );
        wallet.Owner.Add(new ClipPlayer(pop) { RealTime = true });
        wallet.Owner.Add<CurrencyScaleAnimation>();

        var presents = scene.Add("Presents");
        presents.Add(new HuaweiPromo { huaweiPopUp = AddGift(lobby) });
        DailyRewardScreen.AddTo(presents, lobby, wallet);
        CrossGameScreens.AddPlain(scene, [lobby]);
        AddMusic(scene);
    }

    public static void AddMusic(Scene scene) =>
        scene
            .Add(MusicName)
            .Add(
                new AudioSource
                {
                    Clip = Sounds.MenuTune,
                    Loop = true,
                    Volume = 0.7f,
                }
            )
            .Owner.Add<PlayAudio>();

    static void AddBackdrop(Scene scene, Mission mission)
    {
        mission.AddScenery(scene);
        var view = mission.Views[0];
        var crane = scene.Add("Crane", view.Target);
        var eye = crane.AddChild("Camera", view.Eye - view.Target);
        // Turned a little, so that the subject stands clear of the buttons.
        eye.LocalRotation = Quaternion.Euler(0, -12, 0) * view.Rotation;
        eye.Add(new Camera { FieldOfView = 52 });
        eye.Add<AudioListener>();

        var graph = new StateGraph();
        graph.State(new ClipBuilder("Sway", SwaySeconds, WrapMode.Loop).Swing(ClipBuilder.Self, new Vector3(0, 7, 0)));
        crane.Add(new Animator(graph) { RealTime = true });

        // Fireworks greet the player, in the half of the view that the buttons leave free.
        eye.AddVolley(Flourishes.Confetti(1), (0.8f, new(2, 5, 22)), (1.4f, new(12, 6, 24)), (2.1f, new(7, 7, 22)));
    }

    static SceneObject AddGift(SceneObject lobby)
    {
        var screen = lobby.AddNotice("Gift", ScreenOrder.Popup);
        var panel = screen.AddPopup("WELCOME!", 540, 396, ribbon: Palette.Orange);
        var well = panel.AddWell("Present").InRow(Theme.BelowTitle, 156);
        well.AddIcon(Icons.Gift).At(Anchor.Centre, -156, 0, 108).Owner.Breathing(1.07f);
        well.AddArea("Amount")
            .At(Anchor.Centre, 78, 0, 300, 80)
            .AddStat(Icons.Cube, $"+{HuaweiPromo.Gift}", 52, Palette.Cyan);
        panel
            .AddLabel(
                "A present for a new recruit. Spend cubes on weapons and attachments in the shop.",
                colour: Palette.Mist
            )
            .InRow(224, 72);
        panel.AddButton("TakeGift", "THANKS", screen.Hide).At(Anchor.Bottom, 0, Theme.Margin, 264, 66);
        return screen;
    }
}
