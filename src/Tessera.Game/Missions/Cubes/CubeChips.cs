namespace Tessera.Game;

/// <summary>Adds a spray of small chips to each burst, in the same colours. Ten cubes alone are too few to look like a body.</summary>
public sealed class CubeChips : Component
{
    public CubePickupManager manager = null!;

    /// <summary>An emitter shows one colour at a time, so each cube of a burst takes the next.</summary>
    public IReadOnlyList<ParticleEmitter> emitters = [];

    int next;

    protected override void OnEnable() => manager.CubeThrown += Spray;

    protected override void OnDisable() => manager.CubeThrown -= Spray;

    void Spray(Vector3 position, Colour colour)
    {
        var emitter = emitters[next++ % emitters.Count];
        emitter.Tint = colour;
        emitter.Emit(emitter.Effect.Burst, position, Vector3.Up);
    }
}
