namespace Tessera.Testing;

public static partial class Fixtures
{
    /// <summary>One of the immediate-mode screens that no scene of the game shows.</summary>
    public static SceneRecipe PlainScreen(Level level) =>
        new(
            "PlainScreen",
            scene =>
            {
                scene.AddCamera(Vector3.Zero, Vector3.Forward);
                scene.AddScreen("Backdrop").AddBackdrop();
                scene.Add(GuiTemp.LevelsName);
                scene
                    .Add(GuiTemp.LoaderName)
                    .Add(new LoadingComponent { loadingTextSize = 32, loadingBarPosition = new(0, 400) });
                scene.AddPlainScreen(level);
            }
        );

    /// <summary>Lets the player go hungry until he is offered a second chance.</summary>
    public static void Starve(this TestGame game)
    {
        game.Player.usePlayerHunger = true;
        game.Player.hitPoints = 1;
        game.Player.UpdateHunger(float.MaxValue);
        game.RunUntil(() => game.Player.hitPoints <= 0, 30);
        game.RunFrames(2);
    }

    /// <summary>A gun for 250 gold ahead of the camera, and a radar on a player who faces east with an enemy 60 further east.</summary>
    public static SceneRecipe OlderWidgets { get; } =
        new(
            "OlderWidgets",
            scene =>
            {
                scene.AddCamera(Vector3.Zero, Vector3.Forward);
                var gun = scene.Add("Uzi", new Vector3(0, 0, 2));
                WeaponArt.Of(WeaponID.MiniUzi).Model.AddTo(gun);
                gun.Angles = new Vector3(0, 90, 0);
                gun.Add<BoxCollider>();
                gun.Add(new BuyGun { gunCost = 250, offsety = 0.4f });

                foreach (var place in new Vector3[] { new(60, 0, 0), new(0, 0, 150) })
                    scene.Add("Enemy", place).Tag = Tags.Enemy;
                var player = scene.Add("Player");
                player.Angles = new Vector3(0, 90, 0);
                player.Add(
                    new Radar
                    {
                        EnemyTag = [Tags.Enemy],
                        Navtexture = [Icons.Skull],
                        ScaleIndicator = 2,
                        NavCompass = Icons.ArrowUp,
                        NavBG = Texture.Solid(Palette.Ink.WithAlpha(0.3f)),
                        PositionAlignment = Radar.Alignment.RightTop,
                        MapRotation = true,
                    }
                );
            }
        );
}
