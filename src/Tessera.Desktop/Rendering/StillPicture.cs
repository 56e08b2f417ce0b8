namespace Tessera.Desktop;

/// <summary>
/// Remembers what the last picture shown was made of, so that the host draws again only when something on the screen
/// would change. Whatever screen or scene is up, it needs no word from the game.
/// </summary>
public sealed class StillPicture
{
    readonly List<DrawCommand> screens = [];
    (int Stage, Vector2 Size) last;
    Scene? scene;
    bool known;

    /// <summary>How a picture of the world now would differ from the last one compared.</summary>
    /// <param name="screens">The draw list that the picture would show.</param>
    /// <param name="holdStage">Count the scene as it was last time, whatever it does now, unless another has come.</param>
    public PictureChange Compare(World world, IReadOnlyList<DrawCommand> screens, Vector2 size, bool holdStage = false)
    {
        int stage =
            world.Video.IsPlaying ? 0
            : holdStage && known && scene == Scenes.Active ? last.Stage
            : StageFingerprint.Of(world.Stage);
        var now = (stage, size);
        int unchanged = known ? Unchanged(screens) : 0;
        var change = new PictureChange(
            !known || now != last,
            unchanged,
            !known || unchanged < screens.Count || screens.Count != this.screens.Count
        );
        (last, scene, known) = (now, Scenes.Active, true);
        if (change.Screens)
        {
            this.screens.RemoveRange(unchanged, this.screens.Count - unchanged);
            for (int i = unchanged; i < screens.Count; i++)
                this.screens.Add(screens[i]);
        }
        return change;
    }

    /// <summary>The next call says that the whole picture changes, whatever it holds.</summary>
    public void Forget() => known = false;

    int Unchanged(IReadOnlyList<DrawCommand> next)
    {
        int count = Math.Min(next.Count, screens.Count);
        for (int i = 0; i < count; i++)
            if (!next[i].Equals(screens[i]))
                return i;
        return count;
    }
}
