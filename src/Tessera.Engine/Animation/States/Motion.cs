namespace Tessera.Engine;

/// <summary>What an animator's state plays: a clip, or a blend of motions.</summary>
public abstract class Motion
{
    private protected Motion() { }

    internal abstract void Collect(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> clips);
}
