namespace Tessera.Engine;

/// <summary>Motions along the range of a parameter, in rising order. The two nearest play in step.</summary>
public sealed class Blend(string parameter, params (float At, Motion Motion)[] points) : Motion
{
    internal override void Collect(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> clips)
    {
        float value = animator.GetFloat(parameter);
        int low = 0;
        while (low + 1 < points.Length && points[low + 1].At <= value)
            low++;
        float share = low + 1 < points.Length ? Scalar.InverseLerp(points[low].At, points[low + 1].At, value) : 0;
        points[low].Motion.Collect(animator, weight * (1 - share), clips);
        if (share > 0)
            points[low + 1].Motion.Collect(animator, weight * share, clips);
    }
}
