namespace Tessera.Engine.Tests;

static class Motions
{
    /// <summary>Carries a part named Arm steadily from its rest to an offset, in one second.</summary>
    public static AnimationClip Reach(
        string name,
        Vector3 offset,
        WrapMode wrap = WrapMode.Once,
        params ClipEvent[] events
    ) =>
        new(name, 1)
        {
            Wrap = wrap,
            Tracks = [new Track("Arm", Channel.Position, [(0, Vector3.Zero), (1, offset)], Ease.Linear)],
            Events = events,
        };
}
