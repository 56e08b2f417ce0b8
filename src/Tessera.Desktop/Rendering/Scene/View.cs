using System.Runtime.CompilerServices;

namespace Tessera.Desktop;

/// <summary>One camera's view for one picture: its matrices, what it can see, and the light and fog in it.</summary>
readonly struct View
{
    /// <summary>The share of its distance by which a decal is drawn nearer.</summary>
    const float DecalLift = 0.002f;

    /// <summary>The front share of the depth buffer. An overlay is squeezed into it, which spares clearing the buffer.</summary>
    const float OverlayDepth = 0.02f;

    /// <summary>Each column points inwards from one side of the view, so that a box is tested against all four at once.</summary>
    readonly Matrix4x4 sides;
    readonly Matrix4x4 unsignedSides;
    readonly float near;
    readonly float far;

    public View(Camera camera, List<Light> lights)
    {
        Lights = lights;
        Atmosphere = Atmosphere.Current;
        Position = camera.Owner.Position;
        Rotation = camera.Owner.Rotation;
        Forward = camera.Owner.Forward;
        var halfView = camera.HalfView;
        var (wide, tall) = (Forward * halfView.X, Forward * halfView.Y);
        var (right, up) = (camera.Owner.Right, camera.Owner.Up);
        sides = Matrix4x4.Transpose(
            Matrix4x4.Create(new(wide + right, 0), new(wide - right, 0), new(tall + up, 0), new(tall - up, 0))
        );
        unsignedSides = Matrix4x4.Create(Vector4.Abs(sides.X), Vector4.Abs(sides.Y), Vector4.Abs(sides.Z), default);
        var toCamera = camera.View;
        near = camera.Near;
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

    public List<Light> Lights { get; }
    public Atmosphere Atmosphere { get; }
    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 ToClip { get; }
    public Matrix4x4 DecalToClip { get; }

    /// <summary>Follows the camera's position, and puts everything at the far plane.</summary>
    public Matrix4x4 BackdropToClip { get; }

    /// <summary>Errs towards yes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Sees(in Bounds bounds)
    {
        var centre = bounds.Centre - Position;
        var extents = bounds.Extents;
        var inside = Vector4.Transform(centre, sides) + Vector4.Transform(extents, unsignedSides);
        return Vector4.GreaterThanAll(inside, default)
            && Farthest(centre, extents, Forward) > 0
            && Farthest(centre, extents, -Forward) > -far;
    }

    /// <summary>Whether a box lies wholly inside the view, so that the driver need cut none of its triangles.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Encloses(in Bounds bounds)
    {
        var centre = bounds.Centre - Position;
        var extents = bounds.Extents;
        var inside = Vector4.Transform(centre, sides) - Vector4.Transform(extents, unsignedSides);
        return Vector4.GreaterThanAll(inside, default)
            && -Farthest(centre, extents, -Forward) > near
            && Farthest(centre, extents, Forward) < far;
    }

    /// <summary>Whether a ball about the eye, as of the sky, reaches into the view, however far. Errs towards yes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool SeesAround(Vector3 offset, float radius)
    {
        var reach = new Vector3(radius);
        var inside = Vector4.Transform(offset, sides) + Vector4.Transform(reach, unsignedSides);
        return Vector4.GreaterThanAll(inside, default) && Farthest(offset, reach, Forward) > 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Light? StrongestLightOn(in Bounds bounds)
    {
        Light? strongest = null;
        float best = 0;
        foreach (var light in Lights)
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
