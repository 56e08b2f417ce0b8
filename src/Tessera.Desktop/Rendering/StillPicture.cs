namespace Tessera.Desktop;

/// <summary>
/// Remembers what the last picture shown was made of, so that the host draws again only when something on the screen
/// would change. Whatever screen or scene is up, it needs no word from the game.
/// </summary>
public sealed class StillPicture
{
    readonly List<DrawCommand> screens = [];
    (int Stage, Vector2 Size) last;
    bool known;

    /// <summary>Whether a picture of the world now would differ from the last one for which this said so.</summary>
    /// <param name="screens">The draw list that the picture would show.</param>
    public bool Changes(World world, IReadOnlyList<DrawCommand> screens, Vector2 size)
    {
        var now = (world.Video.IsPlaying ? 0 : StageFingerprint.Of(world.Stage), size);
        if (known && now == last && SameAsLast(screens))
            return false;
        (last, known) = (now, true);
        this.screens.Clear();
        for (int i = 0; i < screens.Count; i++)
            this.screens.Add(screens[i]);
        return true;
    }

    /// <summary>The next call says that the picture changes, whatever it holds.</summary>
    public void Forget() => known = false;

    bool SameAsLast(IReadOnlyList<DrawCommand> next)
    {
        if (next.Count != screens.Count)
            return false;
        for (int i = 0; i < next.Count; i++)
            if (!next[i].Equals(screens[i]))
                return false;
        return true;
    }
}
