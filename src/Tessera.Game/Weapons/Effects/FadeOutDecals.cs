namespace Tessera.Game;

/// <summary>Fades a bullet mark, and removes it with the breakable that it sits on.</summary>
public sealed class FadeOutDecals : Component
{
    /// <summary>Seconds before it starts to fade.</summary>
    public int markDuration = 10;
    public MeshRenderer? hitMesh;

    float startTime;

    MeshRenderer Mark => Owner.Require<MeshRenderer>();

    // Not at start: a mark comes back from its pool, and must be fresh each time.
    protected override void OnEnable()
    {
        startTime = Time.Now;
        Mark.Tint = Mark.Tint.WithAlpha(1);
    }

    protected override void OnFrame()
    {
        if (Time.Now > startTime + markDuration)
            Mark.Tint = Mark.Tint.WithAlpha(MathF.Max(0, Mark.Tint.A - Time.Delta));
        if (hitMesh is { Enabled: false })
            Owner.Parent?.Destroy();
    }
}
