namespace Tessera.Game;

/// <summary>Makes a bloom setting, which no camera is given: a full-screen pass costs too much.</summary>
public sealed class BloomControllerPingPong : Component
{
    public Bloom? changeValue;

    protected override void OnStart() => changeValue = new Bloom { Enabled = true };
}
