/*
 * Keeps the lists of what is drawn; renderers enter and leave through Add and Remove, so that each
 * one's Slot stays its index.
 */
namespace Tessera.Engine;

/// <summary>Everything of a world that is there to be drawn. A host reads it between frames.</summary>
public sealed class Stage
{
    readonly List<Renderer> renderers = [];
    Atmosphere? clearDay;

    public IReadOnlyList<Renderer> Renderers => renderers;
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];

    internal List<Atmosphere> Atmospheres { get; } = [];
    internal List<VirtualCamera> VirtualCameras { get; } = [];
    internal List<CameraBrain> Brains { get; } = [];
    internal Atmosphere Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : clearDay ??= new Atmosphere();

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        // The last renderer fills the gap, so nothing shifts but the order is not kept: removing
        // slot 1 of 4 moves slot 3 there.
        var last = renderers[^1];
        renderers[last.Slot = renderer.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
