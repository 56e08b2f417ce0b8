namespace Tessera.Content;

/// <summary>What the showcase's scenes have in common: animated soldiers, a camera that follows one, a line of help.</summary>
public static class Actors
{
    public static SoldierLook Hero { get; } = new(Uniform.Cobalt, Headgear.Bandana, SoldierFace.All[1]);

    public static SceneObject AddActor(this SceneObject actor, SoldierLook look, StateGraph graph)
    {
        look.Model.AddTo(actor);
        // On the hips, which a clip may throw well away from the feet's starting place.
        actor.FindChild(SoldierJoints.Hips)!.Add(new BlobShadow { Radius = 0.7f, Ground = EnemyLayers.Ground });
        actor.Add(new Animator(graph) { Head = actor.FindChild(SoldierJoints.Head) });
        return actor;
    }

    /// <summary>Makes an actor solid. His clips move him, and the body only pushes him out of things.</summary>
    public static Collider AddBody(this SceneObject actor)
    {
        actor.Add(
            new RigidBody
            {
                FreezeRotation = true,
                Mass = 70,
                Drag = 8,
            }
        );
        return actor.Add(SoldierRig.Capsule());
    }

    /// <summary>The eye and its target are given from the leader's feet.</summary>
    public static ThirdPersonCamera AddFollowingCamera(
        this Scene scene,
        SceneObject leader,
        Vector3 eye,
        Vector3 target
    )
    {
        var marker = scene.Add(ThirdPersonCamera.MarkerName, leader.Position + eye);
        marker.LookAt(leader.Position + target);
        marker.Add(new KeepsOffset(leader));
        return scene.AddCamera(marker.Position, leader.Position + target).Add<ThirdPersonCamera>();
    }

    public static SceneObject AddCamera(this Scene scene, Vector3 eye, Vector3 target)
    {
        var camera = scene.Add("Camera", eye);
        camera.LookAt(target);
        camera.Add(new Camera { FieldOfView = 50 });
        camera.Add<AudioListener>();
        return camera;
    }

    /// <summary>A line of help at the bottom, and the way back to the menu, which the back key does not take here.</summary>
    public static void AddHint(this Scene scene, string text)
    {
        var screen = scene.AddScreen("Hint");
        screen.AddPlate("Plate").At(Anchor.Bottom, 0, 15, 36 + 8 * text.Length, 39).AddLabel(text, 18).Inset(6);
        screen
            .AddButton("Menu", "MENU", () => SceneManagement.Load(SceneNames.Menu), Palette.Steel, Icons.Home)
            .At(Anchor.TopRight, -15, -15, 150, 51);
    }
}
