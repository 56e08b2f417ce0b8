namespace Tessera.Desktop;

/// <summary>One camera's view for one picture: its matrices, what it can see, and the light and fog in it.</summary>
readonly struct View
{
    /// <summary>The share of its distance by which a decal is drawn nearer.</summary>
    const float DecalLift = 0.002f;

    /// <summary>The front share of the depth buffer. An overlay is squeezed into it, which spares clearing the buffer.</summary>
    const float OverlayDepth = 0.02f;

    readonly Vector3 right;
    readonly Vector3 up;
    readonly Vector2 halfView;
    readonly float far;
    readonly List<Light> lights;

    public View(Camera camera, List<Light> lights)
    {
        this.lights = lights;
        Atmosphere = Atmosphere.Current;
        Position = camera.Owner.Position;
        Rotation = camera.Owner.Rotation;
        Forward = camera.Owner.Forward;
        halfView = camera.HalfView;
        right = camera.Owner.Right;
        up = camera.Owner.Up;
        var toCamera = camera.View;
        far = camera.Far;

        var projection = Projection(halfView, camera.Near, far);
        if (camera.Clear == ClearMode.DepthOnly)
            projection *=
                Matrix4x4.CreateScale(1, 1, OverlayDepth) * Matrix4x4.CreateTranslation(0, 0, OverlayDepth - 1);
        ToClip = toCamera * projection;
        DecalToClip = toCamera * projection with { M43 = projection.M43 * (1 + DecalLift) };
        BackdropToClip =
            Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * projection with { M33 = 0.999999f, M43 = 0 };
    }

    public Atmosphere Atmosphere { get; }
    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 ToClip { get; }
    public Matrix4x4 DecalToClip { get; }

    /// <summary>Follows the camera's position, and puts everything at the far plane.</summary>
    public Matrix4x4 BackdropToClip { get; }

    /// <summary>Errs towards yes.</summary>
    public bool Sees(in Bounds bounds)
    {
        var centre = bounds.Centre - Position;
        var extents = bounds.Extents;
        var wide = Forward * halfView.X;
        var tall = Forward * halfView.Y;
        return Farthest(centre, extents, wide + right) > 0
            && Farthest(centre, extents, wide - right) > 0
            && Farthest(centre, extents, tall + up) > 0
            && Farthest(centre, extents, tall - up) > 0
            && Farthest(centre, extents, Forward) > 0
            && Farthest(centre, extents, -Forward) > -far;
    }

    public Light? StrongestLightOn(in Bounds bounds)
    {
        Light? strongest = null;
        float best = 0;
        foreach (var light in lights)
        {
            var position = light.Owner.Position;
            float strength =
                light.Intensity * MathF.Max(light.Range - Vector3.Distance(bounds.ClosestPoint(position), position), 0);
            if (strength > best)
                (strongest, best) = (light, strength);
        }
        return strongest;
    }

    /// <summary>How far a box reaches along a direction.</summary>
    static float Farthest(Vector3 centre, Vector3 extents, Vector3 direction) =>
        Vector3.Dot(centre, direction) + Vector3.Dot(extents, Vector3.Abs(direction));

    /// <summary>From the engine's left-handed camera space to OpenGL's clip space.</summary>
    static Matrix4x4 Projection(Vector2 halfView, float near, float far) =>
        new()
        {
            M11 = 1 / halfView.X,
            M22 = 1 / halfView.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
}
