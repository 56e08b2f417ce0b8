namespace Tessera.Content;

/// <summary>
/// Writes a clip. A key is <c>(at, x, y, z)</c> or <c>(at, value)</c>, with <c>at</c> a fraction of the length. Parts
/// go by name, <see cref="Self"/> being the animated object; poses are relative to how the part was built.
/// </summary>
public sealed class ClipBuilder(string name, float seconds, WrapMode wrap = WrapMode.Once)
{
    public const string Self = "";

    const int KeysInAWave = 16;

    readonly List<Track> tracks = [];
    readonly List<ClipEvent> events = [];
    Ease ease = Ease.Smooth;
    Vector3 travel;
    float turnRate;

    public static implicit operator AnimationClip(ClipBuilder builder) => builder.Build();

    /// <summary>Holds for the tracks that follow.</summary>
    public ClipBuilder Eased(Ease how)
    {
        ease = how;
        return this;
    }

    public ClipBuilder Move(string part, params Keyframe[] offsets) => Drive(part, Channel.Position, offsets);

    public ClipBuilder Turn(string part, params Keyframe[] angles) => Drive(part, Channel.Rotation, angles);

    public ClipBuilder Scale(string part, params Keyframe[] factors) => Drive(part, Channel.Scale, factors);

    /// <summary>Switches a part on (1) and off (0).</summary>
    public ClipBuilder Show(string part, params Keyframe[] keys) =>
        Add(new Track(part, Channel.Active, keys, Ease.Step));

    public ClipBuilder Drive(string part, Channel channel, params Keyframe[] keys) =>
        Add(new Track(part, channel, keys, ease));

    /// <summary>Turns a part at a steady rate, by these angles over the whole clip.</summary>
    public ClipBuilder Spin(string part, Vector3 angles) =>
        Add(new Track(part, Channel.Rotation, [(0, Vector3.Zero), (1, angles)], Ease.Linear));

    /// <summary>Swings a part to and fro, as a limb does. The phase is a fraction of a cycle.</summary>
    public ClipBuilder Swing(string part, Vector3 angles, float phase = 0, Vector3 about = default, int cycles = 1) =>
        Wave(part, Channel.Rotation, angles, phase, about, cycles);

    public ClipBuilder Bob(string part, Vector3 offset, float phase = 0, Vector3 about = default, int cycles = 1) =>
        Wave(part, Channel.Position, offset, phase, about, cycles);

    public ClipBuilder Wave(
        string part,
        Channel channel,
        Vector3 amplitude,
        float phase = 0,
        Vector3 about = default,
        int cycles = 1
    )
    {
        var keys = new Keyframe[KeysInAWave * cycles + 1];
        for (int i = 0; i < keys.Length; i++)
        {
            float at = i / (keys.Length - 1f);
            keys[i] = (at, about + amplitude * MathF.Sin((at * cycles + phase) * MathF.Tau));
        }
        return Add(new Track(part, channel, keys, Ease.Linear));
    }

    /// <summary>Calls a method by name on the animated object's components.</summary>
    public ClipBuilder Event(float at, string method, object? argument = null)
    {
        events.Add(new ClipEvent(at, method, argument));
        return this;
    }

    /// <summary>Under an animator, moves and turns the object itself while the clip plays.</summary>
    public ClipBuilder Carry(Vector3 unitsASecond, float degreesASecond = 0)
    {
        (travel, turnRate) = (unitsASecond, degreesASecond);
        return this;
    }

    public AnimationClip Build() =>
        new(name, seconds)
        {
            Wrap = wrap,
            Tracks = [.. tracks],
            Events = [.. events],
            Travel = travel,
            TurnRate = turnRate,
        };

    ClipBuilder Add(Track track)
    {
        if (tracks.Exists(other => other.Part == track.Part && other.Channel.Name == track.Channel.Name))
            throw new ArgumentException($"{name} already drives the {track.Channel.Name} of '{track.Part}'.");
        tracks.Add(track);
        return this;
    }
}
