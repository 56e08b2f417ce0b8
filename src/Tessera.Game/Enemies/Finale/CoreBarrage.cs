namespace Tessera.Game;

/// <summary>While the core is open, shards fall on the player and around him, so he must aim on the move.</summary>
public sealed class CoreBarrage : Component
{
    const float Interval = 1.5f;

    /// <summary>High enough to give two seconds' warning.</summary>
    const float DropHeight = 20;
    const float Scatter = 8;

    /// <summary>Those that miss on purpose, from when the core is whole to when it is all but gone.</summary>
    const int FewestStrays = 1;
    const int MostStrays = 4;

    public required ReactorCore Core { get; init; }
    public required BulletPooling Pool { get; init; }

    protected override void OnStart() => StartTask(Rain());

    IEnumerator<Wait> Rain()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            if (!Core.IsOpen || Locator.Get<FPSPlayer>().IfAlive() is not { } player)
                continue;
            var overhead = player.Owner.Position + Vector3.Up * DropHeight;
            Drop(overhead);
            int strays = Scalar.RoundToInt(Scalar.Lerp(MostStrays, FewestStrays, Core.Share));
            float bearing = Rng.Value * 360;
            for (int i = 0; i < strays; i++)
                Drop(overhead + Quaternion.Euler(0, bearing + i * 360f / strays, 0) * Vector3.Forward * Scatter);
        }
    }

    void Drop(Vector3 from)
    {
        if (Pool.GetBomb() is not { } shard)
            return;
        (shard.Position, shard.Angles) = (from, Vector3.Right * 90);
        shard.SetActive(true);
    }
}
