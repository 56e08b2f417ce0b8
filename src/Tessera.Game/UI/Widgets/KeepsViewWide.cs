namespace Tessera.Game;

/// <summary>Opens its camera up in a narrow window, so that the scene shrinks in step with the screens over it.</summary>
public sealed class KeepsViewWide : Component
{
    Camera camera = null!;
    float halfHeight;

    protected override void OnCreate()
    {
        camera = Owner.Require<Camera>();
        halfHeight = camera.HalfView.Y;
    }

    protected override void OnFrame() =>
        camera.FieldOfView = 2 * MathF.Atan(halfHeight * Canvas.Size.Y / Canvas.ReferenceSize.Y) / Scalar.ToRadians;
}
