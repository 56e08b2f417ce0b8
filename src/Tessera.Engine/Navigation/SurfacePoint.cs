namespace Tessera.Engine;

/// <summary>A position on a surface, with the cell that tells its floor from those above and below.</summary>
readonly record struct SurfacePoint(Vector3 Position, int Cell);
