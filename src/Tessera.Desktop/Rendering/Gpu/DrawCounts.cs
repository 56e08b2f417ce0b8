namespace Tessera.Desktop;

/// <summary>The work that went into one picture.</summary>
public readonly record struct DrawCounts(int Calls, int Triangles);
