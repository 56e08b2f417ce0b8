/*
 * Sets up the enemy's clips once on creation and plays its gaits. Clips are found by name, and a
 * missing clip or player is passed over, so an enemy without animation still works.
 */
namespace Tessera.Game;

public sealed partial class Enemy
{
    const float ClipFade = 0.3f;

    /// <summary>Below the clips of the gun, so that the legs go on while the arms aim.</summary>
    const int GaitLayer = -1;

    public void Initialize_Animations()
    {
        if (animation is null)
            return;
        animation.SetWrapOfAll(WrapMode.Loop);
        // Must follow the loop setting for all clips, which would otherwise overwrite it and make
        // the shots repeat.
        foreach (string shot in (ReadOnlySpan<string>)[AnimationName.Shoot, AnimationName.Fire])
            animation.Find(shot)?.Wrap = WrapMode.Once;
        animation.Find(AnimationName.Idle)?.Layer = GaitLayer;
        foreach (string gait in (ReadOnlySpan<string>)[AnimationName.Walk, AnimationName.Run])
            if (animation.Find(gait) is { } clip)
                (clip.Layer, clip.Speed) = (GaitLayer, 1);
        animation.Find(AnimationName.Shoot)?.Speed = 1;
        animation.CrossFade(AnimationName.Idle, ClipFade);
        animation.Stop();
    }

    /// <summary>
    /// Only a human blends; a spider ignores the fade, and standing still simply stops its clips.
    /// </summary>
    public void PlayAnimationByType(string name, float fade)
    {
        if (type == Type.Human)
            animation?.CrossFade(name, fade);
        else if (name == AnimationName.Idle)
            animation?.Stop();
        else
            animation?.Play(name);
    }

    /// <summary>
    /// A missing clip counts as 0 seconds, so IE_Attack goes on without that pause.
    /// </summary>
    float LengthOf(string clip) => animation?.Find(clip)?.Length ?? 0;
}
