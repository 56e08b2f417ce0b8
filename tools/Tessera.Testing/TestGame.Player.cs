namespace Tessera.Testing;

public sealed partial class TestGame
{
    public FPSPlayer Player => Locator.Get<FPSPlayer>()!;
    public FPSRigidBodyWalker Walker => Player.FPSWalkerComponent;
    public Vector3 Feet => Walker.Feet;
    public Vector3 Eye => Player.cameraTransform.Position;

    /// <summary>Starts in a fixture and waits until the player stands at his full height.</summary>
    public static TestGame Standing(SceneRecipe fixture, WorldSettings? settings = null)
    {
        var game = In(fixture, settings);
        game.Run(1);
        return game;
    }

    public void PlacePlayer(Vector3 feet) => Walker.Teleport(feet + Vector3.Up * (Walker.capsule.Height / 2 + 0.01f));

    /// <param name="yaw">Degrees clockwise from +z.</param>
    /// <param name="pitch">Degrees above level.</param>
    public void Face(float yaw, float pitch = 0) => LookAt(Eye + Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward);

    /// <summary>Turns the view at once, and the aim-assist probe with it as a drag would.</summary>
    /// <remarks>A probe left behind on an enemy would snap the view straight back to him under touch.</remarks>
    public void LookAt(Vector3 point)
    {
        var direction = point - Eye;
        Player.MouseLookComponent.LookAlong(direction);
        Player.IronsightsComponent.AimingSmoothMouseLookComponent?.LookAlong(direction);
        RunFrames(2);
    }

    /// <summary>Holds keys down until they are released.</summary>
    public void Press(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Devices.Set(key, true);
    }

    public void Release(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Devices.Set(key, false);
    }
}
