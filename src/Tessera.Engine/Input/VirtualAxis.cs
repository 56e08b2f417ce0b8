namespace Tessera.Engine;

/// <summary>A named axis that on-screen controls write, apart from the axes of real devices.</summary>
public sealed class VirtualAxis
{
    VirtualAxis() { }

    public float Value { get; set; }

    /// <summary>The axis of that name, registered at first use.</summary>
    public static VirtualAxis Named(string name)
    {
        var axes = World.Current.Input.VirtualAxes;
        return axes.TryGetValue(name, out var axis) ? axis : axes[name] = new VirtualAxis();
    }
}
