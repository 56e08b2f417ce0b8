namespace Tessera.Engine;

/// <summary>A glow setting. Data only: a full-screen pass costs more than a whole frame on a software renderer.</summary>
public sealed class Bloom
{
    public bool Enabled { get; set; }
}
