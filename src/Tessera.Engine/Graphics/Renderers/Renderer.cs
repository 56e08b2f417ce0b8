namespace Tessera.Engine;

/// <summary>Something that cameras draw while it is enabled, if their mask has its object's layer.</summary>
public abstract class Renderer : Component
{
    private protected Renderer() { }

    public Material Material { get; set; } = Material.Default;

    /// <summary>
    /// Multiplies the material, for hit flashes and fades. On a lit mesh a strong hue also glows, so that it shows
    /// on dark surfaces.
    /// </summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The place in the stage's list, which makes leaving it cheap.</summary>
    internal int Slot { get; set; }

    protected override void OnEnable() => World.Current.Stage.Add(this);

    protected override void OnDisable() => World.Current.Stage.Remove(this);
}
