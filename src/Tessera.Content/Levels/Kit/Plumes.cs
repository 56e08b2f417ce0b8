/*
 * Queues particle emitters in the plan's fittings instead of creating them at once. A mission runs
 * the fittings only when it loads for play, so laying out a backdrop or a miniature emits nothing.
 */
namespace Tessera.Content;

/// <summary>Smoke and flame, which move only while a level is played.</summary>
public static class Plumes
{
    static readonly ParticleEffect Rising = new()
    {
        Loop = true,
        Duration = 1,
        Spread = 14,
        Spin = 30,
    };

    /// <summary>
    /// Must stay below Rising: static fields are initialised in the order they are written, and
    /// this one copies Rising's values.
    /// </summary>
    static readonly ParticleEffect Fire = Rising with
    {
        Rate = 22,
        Volume = new(0.8f),
        Speed = (4.5f, 6.5f),
        Size = (1.8f, 3),
        Lifetime = (0.9f, 1.6f),
        Spin = 120,
        Shading = Shading.Unlit,
        Colours = [Colour.Hex(0xFFF2A8), Colour.Hex(0xFFA526), Colour.Hex(0xE8501A), Colour.Hex(0x4A3A38)],
    };

    extension(Site site)
    {
        // Speed and particle size both scale with size, so 2 gives speeds of 1.6 to 2.2 and sizes
        // of 1.4 to 2.4.
        public void Smoke(Colour colour, float size = 2) =>
            site.Emit(
                Rising with
                {
                    Rate = 3,
                    Direction = new(0.4f, 1, 0),
                    Speed = (size * 0.8f, size * 1.1f),
                    Size = (size * 0.7f, size * 1.2f),
                    Lifetime = (4, 6),
                    Colours = [colour],
                }
            );

        /// <summary>A flame large enough to be seen across a level. It does no harm.</summary>
        public void Flame() => site.Emit(Fire);

        void Emit(ParticleEffect effect) =>
            site.Plan.Fittings.Add(scene =>
                scene
                    .Add(new SceneObject("Plume") { LocalPosition = site.Position })
                    .Add(new ParticleEmitter { Effect = effect })
            );
    }
}
