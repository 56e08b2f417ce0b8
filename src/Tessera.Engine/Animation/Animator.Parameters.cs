namespace Tessera.Engine;

public sealed partial class Animator
{
    readonly Dictionary<string, float> parameters = [];

    public float GetFloat(string name) =>
        parameters.TryGetValue(name, out float value) ? value : Graph.Defaults.GetValueOrDefault(name);

    /// <summary>Like every setter, ignored while the object is off: a stale trigger must not greet its return.</summary>
    public void SetFloat(string name, float value)
    {
        if (Owner.IsActive)
            parameters[name] = value;
    }

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);
}
