namespace Tessera.Engine;

/// <summary>The stretch of a patch's edge that leads into another. Left and right are as seen when leaving.</summary>
readonly record struct Portal(int To, Vector3 Left, Vector3 Right, Vector3 Across, bool IsLedge)
{
    /// <summary>The same stretch, just inside the other patch.</summary>
    public Portal FarSide => this with { Left = Left + Across, Right = Right + Across };
}
