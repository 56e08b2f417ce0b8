namespace Tessera.Engine;

/// <summary>Plays clips by name on the parts below its object. Asking for a clip that it lacks does nothing.</summary>
public sealed class ClipPlayer : Component
{
    public const float DefaultFade = 0.3f;

    readonly List<ClipState> states = [];

    public ClipPlayer() { }

    public ClipPlayer(params IEnumerable<AnimationClip> clips) =>
        states.AddRange(clips.Select(clip => new ClipState(clip)));

    /// <summary>Goes on while the game is paused or slowed.</summary>
    public bool RealTime { get; set; }

    public IReadOnlyList<ClipState> States => states;

    /// <summary>Whether any clip is playing.</summary>
    public bool IsPlaying => states.Exists(static state => state.IsPlaying);

    PoseMixer Mixer => field ??= new PoseMixer(Owner);

    /// <summary>A clip that the player is built with.</summary>
    public ClipState this[string name] => Find(name) ?? throw new KeyNotFoundException($"{this} has no clip {name}.");

    public ClipState? Find(string name)
    {
        foreach (var state in states)
            if (state.Name == name)
                return state;
        return null;
    }

    public void SetWrapOfAll(WrapMode wrap)
    {
        foreach (var state in states)
            state.Wrap = wrap;
    }

    /// <summary>Shows a clip at once, from where it stands, and stops the others of its layer.</summary>
    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Fades a clip in, from where it stands, and the others of its layer out.</summary>
    public void CrossFade(string name, float seconds = DefaultFade)
    {
        if (Find(name) is not { } wanted)
            return;
        bool alone = true;
        foreach (var other in states)
        {
            if (other == wanted)
                continue;
            alone &= !other.IsPlaying || other.Layer > wanted.Layer;
            if (other.Layer != wanted.Layer)
                continue;
            if (seconds <= 0)
                other.Stop();
            else if (other.IsPlaying)
                other.FadeTo(0, seconds);
        }
        // With nothing to fade from, a short clip such as a recoil would be over before it showed.
        if (alone)
            DropTails();
        wanted.FadeIn(alone ? 0 : seconds);
    }

    /// <summary>Rewinds a clip, gives it a speed and fades it in.</summary>
    public void Restart(string name, float fadeSeconds = DefaultFade, float speed = 1)
    {
        if (Find(name) is not { } state)
            return;
        state.NormalisedTime = 0;
        state.Speed = speed;
        CrossFade(name, fadeSeconds);
    }

    /// <summary>Stops and rewinds every clip. The parts stay as they are.</summary>
    public void Stop()
    {
        foreach (var state in states)
            state.Stop();
    }

    protected override void OnEnable()
    {
        Advance(0);
        Mix();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        Advance(RealTime ? Time.Frame : Time.Delta);
        if (!IsRunning)
            return;
        Mix();
        if (!IsPlaying)
            DropTails();
    }

    void Advance(float elapsed)
    {
        for (int i = 0; i < states.Count; i++)
            states[i].Advance(elapsed, Owner);
    }

    void DropTails()
    {
        foreach (var state in states)
            if (!state.IsPlaying)
                state.FadeTo(0, 0);
    }

    void Mix()
    {
        bool lowest = true;
        for (int? next = LayerAbove(int.MinValue); next is { } layer; next = LayerAbove(layer))
        {
            float total = 0;
            foreach (var state in states)
                total += state.Layer == layer ? state.Weight : 0;
            // The lowest layer has nothing below it to share with.
            float scale = lowest || total > 1 ? 1 / total : 1;
            foreach (var state in states)
                if (state.Layer == layer)
                    Mixer.Add(state.Clip, state.Shown, state.Weight * scale);
            Mixer.EndLayer();
            lowest = false;
        }
        Mixer.Apply();
    }

    int? LayerAbove(int layer)
    {
        int? found = null;
        foreach (var state in states)
            if (state.Weight > 0 && state.Layer > layer && (found is null || state.Layer < found))
                found = state.Layer;
        return found;
    }
}
