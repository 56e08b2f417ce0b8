namespace Tessera.Engine;

/// <summary>A view along its object's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera on top of all that draw a whole picture of their own.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in World.Current.Stage.Cameras)
                if (camera.Clear != ClearMode.DepthOnly && (main is null || camera.Depth >= main.Depth))
                    main = camera;
            return main;
        }
    }

    public static float Aspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>Cameras draw in rising order; those below <see cref="Main"/> are covered and skipped.</summary>
    public float Depth { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;
    public ClearMode Clear { get; set; } = ClearMode.Sky;
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 500;

    /// <summary>World to camera space, for row vectors.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Owner.Rotation.Inverted);

    /// <summary>Half the width and height of the view, one unit ahead.</summary>
    public Vector2 HalfView => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Scalar.ToRadians / 2);

    /// <returns>The screen point, with the distance ahead as z: negative behind the camera.</returns>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Owner.DirectionToLocal(point - Owner.Position);
        var offset = local.Z == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / (HalfView * local.Z);
        return new Vector3((offset + Vector2.One) / 2 * Screen.Size, local.Z);
    }

    public Ray ScreenRay(Vector2 point) => new(Owner.Position, Through(point));

    protected override void OnEnable() => World.Current.Stage.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Stage.Cameras.Remove(this);

    Vector3 Through(Vector2 point) =>
        Owner.DirectionToWorld(new Vector3((point / Screen.Size * 2 - Vector2.One) * HalfView, 1));
}
