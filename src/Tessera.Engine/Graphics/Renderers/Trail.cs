namespace Tessera.Engine;

/// <summary>A line that starts at its object and runs back along the way that it came.</summary>
public sealed class Trail : LineRenderer
{
    readonly List<float> times = [];

    public float Seconds { get; set; } = 0.2f;

    protected override void OnLateFrame()
    {
        if (Time.Delta == 0)
            return;
        Points.Insert(0, Owner.Position);
        times.Insert(0, Time.Now);
        while (Time.Now - times[^1] > Seconds)
        {
            Points.RemoveAt(Points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
    }

    // A pooled projectile must not draw a line from where it last ended.
    protected override void OnDisable()
    {
        base.OnDisable();
        Points.Clear();
        times.Clear();
    }
}
