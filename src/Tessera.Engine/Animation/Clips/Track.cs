namespace Tessera.Engine;

/// <summary>The keys of one channel of one part. The part is found by name; an empty name is the animated object itself.</summary>
public sealed record Track(string Part, Channel Channel, Keyframe[] Keys, Ease Ease = Ease.Smooth)
{
    public Vector3 Sample(float at)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].At <= at)
            next++;
        if (next == 0)
            return Keys[0].Value;
        var from = Keys[next - 1];
        if (next == Keys.Length || Ease == Ease.Step)
            return from.Value;
        float t = Scalar.InverseLerp(from.At, Keys[next].At, at);
        return Vector3.Lerp(from.Value, Keys[next].Value, Ease == Ease.Smooth ? Scalar.SmoothStep(0, 1, t) : t);
    }
}
