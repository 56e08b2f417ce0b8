namespace Tessera.Engine;

/// <summary>The body for which a surface is baked. Agents of equal size share a surface.</summary>
/// <param name="Radius">The distance kept from walls, drops and other agents.</param>
/// <param name="Height">The headroom needed; for an aircraft, the lowest height at which it travels.</param>
/// <param name="Step">The highest ledge that is walked up or down.</param>
/// <param name="Cell">The grain of the bake.</param>
/// <param name="Flies">The surface is a level plane, with holes only for what reaches up to the aircraft.</param>
public sealed record AgentSize(float Radius, float Height, float Step, float Cell, bool Flies = false)
{
    /// <summary>Fits a door two blocks wide and high, and climbs one block.</summary>
    public static AgentSize Walker { get; } = new(Radius: 0.5f, Height: 1.9f, Step: 1.05f, Cell: 0.5f);

    /// <summary>Needs a gap five blocks wide, and takes ramps and slabs but no whole block.</summary>
    public static AgentSize Vehicle { get; } = new(Radius: 2, Height: 2.9f, Step: 0.6f, Cell: 1);

    public static AgentSize Aircraft { get; } = new(Radius: 4, Height: 16, Step: 0, Cell: 2, Flies: true);
}
