namespace Tessera.Engine;

/// <summary>Binds the names of buttons and axes to devices. A name that is not bound reads as released, or 0.</summary>
public sealed class InputMap
{
    readonly Dictionary<string, Key[]> buttons = [];
    readonly Dictionary<string, Func<float>> axes = [];

    public InputMap Button(string name, params Key[] keys)
    {
        buttons[name] = keys;
        return this;
    }

    /// <summary>Adds an analogue input to an axis; an axis is the sum of its sources.</summary>
    public InputMap Axis(string name, Analogue source, float scale = 1) =>
        AddSource(name, () => Input.Value(source) * scale);

    /// <summary>Adds a pair of keys that give -1 and 1.</summary>
    public InputMap Axis(string name, Key negative, Key positive) =>
        AddSource(name, () => (Input.Held(positive) ? 1 : 0) - (Input.Held(negative) ? 1 : 0));

    public ReadOnlySpan<Key> KeysOf(string button) => buttons.GetValueOrDefault(button);

    internal float Read(string axis) => axes.GetValueOrDefault(axis)?.Invoke() ?? 0;

    internal Key[] KeyArrayOf(string button) => buttons.GetValueOrDefault(button) ?? [];

    internal Func<float>? SourceOf(string axis) => axes.GetValueOrDefault(axis);

    InputMap AddSource(string name, Func<float> source)
    {
        axes[name] = axes.TryGetValue(name, out var others) ? () => others() + source() : source;
        return this;
    }
}
