namespace Tessera.Content;

/// <summary>What makes a peopled level the tutorial: its stages, their hints and the arrow that shows the way.</summary>
public static class TutorialRules
{
    /// <summary>From the eye; within the player's own width, so that no wall can cut it.</summary>
    static readonly Vector3 ArrowPlace = new(0, -0.17f, 0.38f);

    static readonly Model Arrow = new(
        0.0055f,
        arrow =>
        {
            arrow.Centred(-1, -9, 4, 2, 9, Palette.Gold);
            for (int step = 0; step < 6; step++)
                arrow.Centred(-1, step * 1.6f, 12 - step * 2, 2, 1.6f, Palette.Gold);
        }
    );

    public static void AddTo(Scene scene)
    {
        var gun = All<WeaponPickupC17>(scene).Single().Owner.Hidden();
        var targets = All<Enemy>(scene).Select(enemy => enemy.Owner.Require<Stats>()).ToArray();
        var rounds = All<AmmoPickupC17>(scene).Select(box => box.Owner.Hidden()).ToArray();
        var arrow = All<CameraKick>(scene).Single().Owner.AddChild("Arrow", ArrowPlace).Hidden();
        Arrow.AddTo(arrow);
        arrow.Add(
            new TutorialArrow
            {
                ObjectsToPointAt = [EyeLevel(gun), .. targets.Select(target => EyeLevel(target.Owner))],
            }
        );

        var canvas = scene.AddScreen("Hints", ScreenOrder.Hud + 1).Hidden();
        canvas.Require<Canvas>().CatchesPointer = false;
        scene
            .Add("Rules")
            .Add(
                new TutorialManager
                {
                    enemies = targets,
                    TutorialCanvas = canvas,
                    TutorialGun = gun,
                    LookTutorial = TutorialHints.Look(canvas),
                    MovementTutorial = TutorialHints.Move(canvas),
                    // Pick-ups come with their hints, so that there is only ever one thing to fetch.
                    GrabWeaponTutorial = [TutorialHints.Grab(canvas, gun), gun, arrow],
                    ShootTutorial = [TutorialHints.Shoot(canvas, targets), arrow, .. rounds],
                    EndTutorialObj = TutorialHints.Closing(canvas),
                }
            );
    }

    static SceneObject EyeLevel(SceneObject target) => target.AddChild("Mark", Vector3.Up * 1.8f);

    static IEnumerable<T> All<T>(Scene scene)
        where T : Component => scene.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));
}
