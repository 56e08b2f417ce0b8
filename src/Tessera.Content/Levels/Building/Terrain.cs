namespace Tessera.Content;

/// <summary>The lie of the land: a height and a top block for each column. Each call works on what the ones before it left.</summary>
public sealed partial class Terrain(BlockGrid grid, Bounds field, Region region)
{
    /// <summary>The height of the open sea's floor, which carries on to the horizon.</summary>
    public const int SeaBed = -7;

    readonly float[] heights = new float[grid.Stride.Y];
    readonly Block?[] paving = new Block?[grid.Stride.Y];

    /// <summary>The height that all lower ground is flooded to, if there is a sea.</summary>
    public int? SeaLevel { get; set; }

    /// <summary>The height that one stands at.</summary>
    public int HeightAt(int x, int z) => Scalar.RoundToInt(heights[ColumnAt(x, z)]);

    /// <summary>Gives each column the height that a function makes of its place and its height so far.</summary>
    public void Reshape(Func<Vector2, float, float> height)
    {
        for (int column = 0; column < heights.Length; column++)
            heights[column] = height(CentreOf(column), heights[column]);
    }

    /// <summary>Gentle swells everywhere.</summary>
    public void Roll(float height, float size = 18) =>
        Reshape((at, ground) => ground + height * Noise.Swell(at.X, at.Y, size, seed: 1));

    /// <summary>A rounded hill, or with a height below zero a hollow.</summary>
    public void Hill(int x, int z, float radius, float height) =>
        Reshape((at, ground) => ground + Scalar.SmoothStep(height, 0, RaggedDistance(at, x, z) / radius));

    /// <summary>A flat top with cliffs all round, or a pit with sheer sides.</summary>
    public void Mesa(int x, int z, float radius, int height) =>
        Reshape((at, ground) => Scalar.Lerp(height, ground, (RaggedDistance(at, x, z) - radius) / 1.5f));

    /// <summary>Levels a rectangle given by its south-west corner, and eases the ground around to it.</summary>
    public void Flatten(int x, int z, int width, int depth, int height = 0, float ease = 5) =>
        Reshape(
            (at, ground) =>
                Scalar.SmoothStep(height, ground, DistanceToRectangle(at, x, z, width, depth) / MathF.Max(ease, 0.01f))
        );

    /// <summary>Brings the ground along a line to a height: a river bed, a canyon, a causeway.</summary>
    public void Channel(float width, int height, float ease, params (int X, int Z)[] line) =>
        Reshape(
            (at, ground) =>
                Scalar.SmoothStep(
                    height,
                    ground,
                    (DistanceToLine(at, line) + Wobble(at) - width / 2) / MathF.Max(ease, 0.01f)
                )
        );

    /// <summary>An even climb from one place and height to another.</summary>
    public void Incline(float width, (int X, int Y, int Z) from, (int X, int Y, int Z) to) =>
        Reshape(
            (at, ground) =>
            {
                var (share, distance) = Along(at, (from.X, from.Z), (to.X, to.Z));
                return Scalar.Lerp(Scalar.Lerp(from.Y, to.Y, share), ground, (distance - width / 2) / 2);
            }
        );

    /// <summary>Closes sides of the field with ragged cliffs, which begin up to six blocks inside it.</summary>
    public void Cliffs(float height, params Facing[] sides) =>
        Reshape(
            (at, ground) =>
            {
                // Whole outcrops rise together, which looks bolder and takes fewer faces.
                var outcrop = Vector2.Round(at / 4) * 4;
                float beyond =
                    sides.Max(side => Beyond(outcrop, side))
                    + 2
                    + Wobble(outcrop) * 1.5f
                    + Noise.Signed((int)outcrop.X, (int)outcrop.Y) * 2.5f;
                float rise = Scalar.InverseLerp(0, 2, beyond) * 0.5f + Scalar.InverseLerp(6, 18, beyond) * 0.5f;
                float crest = height * rise * (1 + 0.45f * Noise.Swell(outcrop.X, outcrop.Y, 13, seed: 3));
                return beyond > 0 ? MathF.Max(ground, MathF.Round(crest / 3) * 3) : ground;
            }
        );

    /// <summary>Lets the land sink into the sea on a side, from some way inside the field. Floods it to -1 unless told otherwise.</summary>
    public void Shore(Facing side, float inland)
    {
        SeaLevel ??= -1;
        Reshape(
            (at, ground) =>
            {
                float beyond = Beyond(at, side) + inland + Wobble(at) * 2;
                return Scalar.Lerp(Scalar.Lerp(ground, -2, beyond / 8), SeaBed, (beyond - 8) / 12);
            }
        );
    }

    /// <summary>Takes all the ground away, for a level that stands in the sky.</summary>
    public void Remove() => Array.Fill(heights, LevelPlan.Bottom);

    static float Wobble(Vector2 at) => Noise.Swell(at.X, at.Y, 7, seed: 2);

    static float RaggedDistance(Vector2 at, int x, int z) => Vector2.Distance(at, new(x, z)) + Wobble(at) * 1.3f;

    static float DistanceToRectangle(Vector2 at, int x, int z, int width, int depth) =>
        Vector2.Distance(at, Vector2.Clamp(at, new(x, z), new(x + width, z + depth)));

    static float DistanceToLine(Vector2 at, (int X, int Z)[] line)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < line.Length; i++)
            nearest = MathF.Min(nearest, Along(at, line[i - 1], line[i]).Distance);
        return nearest;
    }

    static (float Share, float Distance) Along(Vector2 at, (int X, int Z) from, (int X, int Z) to)
    {
        var (start, run) = (new Vector2(from.X, from.Z), new Vector2(to.X - from.X, to.Z - from.Z));
        float share = Scalar.Clamp01(Vector2.Dot(at - start, run) / run.LengthSquared());
        return (share, Vector2.Distance(at, start + run * share));
    }

    float Beyond(Vector2 at, Facing side) =>
        side switch
        {
            Facing.North => at.Y - field.Max.Z,
            Facing.East => at.X - field.Max.X,
            Facing.South => field.Min.Z - at.Y,
            _ => field.Min.X - at.X,
        };

    Vector2 CentreOf(int column) =>
        new(grid.Min.X + column % grid.Size.X + 0.5f, grid.Min.Z + column / grid.Size.X + 0.5f);

    int ColumnAt(int x, int z) =>
        Math.Clamp(x - grid.Min.X, 0, grid.Size.X - 1) + Math.Clamp(z - grid.Min.Z, 0, grid.Size.Z - 1) * grid.Size.X;
}
