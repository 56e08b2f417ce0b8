namespace Tessera.Content;

/// <summary>Brings the player and the enemies into a mission, each standing on a site and facing as it does.</summary>
public sealed partial class Cast(Scene scene)
{
    public Scene Scene => scene;

    public void Player(Site start)
    {
        var eye = scene.Add(new SceneObject("Camera") { LocalPosition = start.Position + Vector3.Up * 2, LocalRotation = start.Rotation });
        eye.Add<Camera>();
    }
}
