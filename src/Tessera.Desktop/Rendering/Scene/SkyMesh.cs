/*
 * Turns a sky's settings into two meshes, a dome and a cloud layer, with their shading baked into
 * vertex colours. Both take the sky's colour from ColourTowards, which lets distant clouds fade
 * into the dome behind them. Stars come from a fixed seed and clouds from a hash of their cell, so
 * equal inputs give equal meshes. SkyRenderer draws the dome first, then the clouds, turned about
 * the vertical axis.
 */
namespace Tessera.Desktop;

/// <summary>
/// Builds a sky as seen from the origin. It is drawn without depth, so faces go in from back to front. It stops at the
/// horizon, below which the cleared background has the same colour.
/// </summary>
static class SkyMesh
{
    const int Sides = 12;
    const int CloudReach = 30;
    const float CloudBase = 4.2f;
    const float CloudThickness = 0.32f;
    /// <summary>
    /// Elevations in degrees, closest together near the horizon, where the gradient changes fastest
    /// and is only blended between corners.
    /// </summary>
    static readonly float[] Rings = [0, 5, 12, 22, 36, 60, 90];

    /// <summary>The gradient, the stars and the sun.</summary>
    public static Mesh Dome(Sky sky, Vector3 toSun)
    {
        var mesh = new MeshBuilder();
        for (int ring = 1; ring < Rings.Length; ring++)
        for (int side = 0; side < Sides; side++)
            mesh.AddQuad(
                OnDome(ring - 1, side),
                OnDome(ring, side),
                OnDome(ring, side + 1),
                OnDome(ring - 1, side + 1)
            );

        var random = new Random(1);
        for (int i = 0; i < sky.Stars; i++)
        {
            // An even spread of the sine, not of the angle, keeps stars from crowding at the
            // zenith; 0.1 keeps them about 6 degrees above the horizon. Each star takes three
            // random numbers in turn, so another draw here would move the stars after it.
            var direction = Towards(
                MathF.Asin(Scalar.Lerp(0.1f, 1, random.NextSingle())) * Scalar.ToDegrees,
                random.Next(3600) / 10f
            );
            AddSquare(
                mesh,
                direction,
                0.0018f,
                ColourTowards(sky, direction).LerpTo(Colour.White, 0.3f + random.NextSingle())
            );
        }
        if (sky.Disc.A > 0)
        {
            var behind = ColourTowards(sky, toSun);
            // The halo goes in from widest to narrowest, so that the disc ends up on top.
            AddSquare(mesh, toSun, 0.11f, behind.LerpTo(sky.Disc, 0.15f));
            AddSquare(mesh, toSun, 0.08f, behind.LerpTo(sky.Disc, 0.4f));
            AddSquare(mesh, toSun, 0.055f, sky.Disc);
        }
        return mesh.Build();

        Vertex OnDome(int ring, int side)
        {
            var direction = Towards(Rings[ring], side * 360f / Sides);
            return new Vertex(direction, default, default, ColourTowards(sky, direction));
        }
    }

    /// <summary>Slabs on a grid, which melt into the sky with distance.</summary>
    public static Mesh Clouds(Sky sky)
    {
        var mesh = new MeshBuilder();
        var span = Enumerable.Range(-CloudReach, CloudReach * 2 + 1);
        var cells = span.SelectMany(x => span.Select(z => (X: x, Z: z))).Where(cell => IsCloud(cell.X, cell.Z));
        // A line from the eye never comes back towards either axis, so a cell that hides another
        // has the smaller sum and is added later.
        foreach (var (x, z) in cells.OrderByDescending(cell => Math.Abs(cell.X) + Math.Abs(cell.Z)))
        {
            var centre = new Vector3(x, CloudBase + CloudThickness / 2, z);
            var rise = Vector3.Up * CloudThickness / 2;
            AddFace(centre - rise, Vector3.Right / 2, Vector3.Forward / 2, 0.14f);
            // Only a side that faces the eye can show, and only if the next cell inwards is empty:
            // at x = 5 it stands at 4.5 and needs cell 4 clear.
            if (x != 0 && !IsCloud(x - Math.Sign(x), z))
                AddFace(centre - Vector3.Right * Math.Sign(x) / 2, Vector3.Forward / 2, rise, 0);
            if (z != 0 && !IsCloud(x, z - Math.Sign(z)))
                AddFace(centre - Vector3.Forward * Math.Sign(z) / 2, Vector3.Right / 2, rise, 0.05f);
        }
        return mesh.Build();

        // Noise is never below 0, so a cover of 0 gives no clouds at all; a cover of 0.25 sets the
        // threshold at 0.36.
        bool IsCloud(int x, int z) =>
            x * x + z * z < CloudReach * CloudReach && Noise(x / 2.6f, z / 1.9f) < MathF.Sqrt(sky.CloudCover) * 0.72f;

        void AddFace(Vector3 centre, Vector3 right, Vector3 up, float shade) =>
            mesh.AddQuad(
                Corner(centre - right - up, shade),
                Corner(centre - right + up, shade),
                Corner(centre + right + up, shade),
                Corner(centre + right - up, shade)
            );

        Vertex Corner(Vector3 point, float shade)
        {
            // Haze starts at 10.5 and is complete at 30, where the grid ends, so the layer shows
            // no rim.
            float haze = Scalar.InverseLerp(CloudReach * 0.35f, CloudReach, point.Flat.Length());
            var colour = sky.Clouds.LerpTo(sky.Zenith, shade).LerpTo(ColourTowards(sky, point.Normalised), haze);
            return new Vertex(point, default, default, colour);
        }
    }

    /// <summary>
    /// Expects a unit direction. A height of 0 gives the horizon's colour and 1 the zenith's; at
    /// 0.5 it is already 83% zenith.
    /// </summary>
    static Colour ColourTowards(Sky sky, Vector3 direction) =>
        sky.Horizon.LerpTo(sky.Zenith, 1 - MathF.Pow(1 - direction.Y, 2.6f));

    static Vector3 Towards(float elevation, float heading) =>
        Quaternion.Euler(-elevation, heading, 0) * Vector3.Forward;

    static void AddSquare(MeshBuilder mesh, Vector3 direction, float half, Colour colour)
    {
        // The square lies at distance 1, so half is the tangent of its half-angle: 0.055 is about
        // 3 degrees.
        var turn = Quaternion.Facing(direction);
        var (right, up) = (turn * Vector3.Right * half, turn * Vector3.Up * half);
        mesh.AddQuad(
            direction - right - up,
            direction - right + up,
            direction + right + up,
            direction + right - up,
            colour
        );
    }

    /// <summary>Smooth value noise, 0..1.</summary>
    static float Noise(float x, float z)
    {
        // Floor, unlike a bare cast, keeps the weights within 0..1 for negative cells: -0.5 lies
        // halfway between -1 and 0.
        int left = (int)MathF.Floor(x);
        int back = (int)MathF.Floor(z);
        return Scalar.Lerp(Row(back), Row(back + 1), z - back);

        float Row(int row) => Scalar.Lerp(Hash(left, row), Hash(left + 1, row), x - left);
    }

    static float Hash(int x, int z)
    {
        // Relies on unchecked arithmetic, as the products overflow and wrap.
        uint mixed = (uint)(x * 374761393 + z * 668265263 + 977);
        mixed = (mixed ^ mixed >> 13) * 1274126177;
        return ((mixed ^ mixed >> 16) & 0xFFFF) / 65535f;
    }
}
