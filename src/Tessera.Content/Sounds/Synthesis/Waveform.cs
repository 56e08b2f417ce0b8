namespace Tessera.Content;

/// <summary>The timbres of a <see cref="Synth"/>, from soft to harsh.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}
