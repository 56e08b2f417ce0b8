namespace Tessera.Content;

/// <summary>A fly-over that opens a mission. The view glides from shot to shot, rests on the last, and goes back to the player.</summary>
public static class CutScene
{
    const float AboveThePlayer = 100;
    const float BarHeight = 96;

    /// <param name="shots">Where the view is, what it looks at, and how long the glide there takes.</param>
    public static SceneObject AddTo(
        Scene scene,
        string title,
        params (Vector3 Eye, Vector3 Target, float Seconds)[] shots
    )
    {
        var root = scene.Add(nameof(CutScene));
        root.AddChild("Camera")
            .Add(new Camera { Depth = AboveThePlayer, Mask = LayerMask.All.Without(Layers.HeldWeapon) })
            .Owner.Add<CameraBrain>();
        var controller = root.AddChild("Controller").Add<CinemaCutController>();
        AddBars(root, title, controller);

        Action arrived = controller.OnCutFinished;
        foreach (var (index, (eye, target, seconds)) in shots.Index().Reverse())
        {
            var shot = root.AddChild($"Shot{index}", eye);
            shot.LookAt(target);
            var view = shot.Add(new VirtualCamera { BlendSeconds = seconds, Priority = index == 0 ? 0 : -1 });
            var next = arrived;
            shot.Add(new CmBlendFinishedNotifier { OnBlendFinished = _ => next() });
            arrived = () => view.Priority = index;
        }
        return root;
    }

    static void SetHudOpacity(float alpha) => UIManager.instance?.m_GamePlayCanvas.Require<UiGroup>().Alpha = alpha;

    static void AddBars(SceneObject root, string title, CinemaCutController controller)
    {
        var screen = root.AddScreen("Bars");
        screen.Add(new ShowHideEvents { Shown = () => SetHudOpacity(0), Hidden = () => SetHudOpacity(1) });
        // Besides freeing the pointer for the button, this keeps the player still while he cannot see.
        screen.Add<FreesPointer>();
        screen.AddFill("Top", Palette.Ink).InRow(0, BarHeight, margin: 0);
        screen.AddFill("Bottom", Palette.Ink).InBottomRow(0, BarHeight, margin: 0).Owner.AddHeading(title, 36);
        screen
            .AddButton("SkipCutScene", "SKIP", controller.ReturnControlToFPSCamera, Palette.Orange)
            .WithKey(Key.Space, Key.PadY)
            .At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, 180, 54);
    }
}
