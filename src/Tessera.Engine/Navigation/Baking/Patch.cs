namespace Tessera.Engine;

/// <summary>A rectangle of floor without a ledge in it, so that any straight walk inside it is free.</summary>
/// <param name="Inside">Its plan, drawn in a little so that every point of it falls in one of its own cells.</param>
record struct Patch(Bounds Inside)
{
    public int FirstPortal;
    public int EndPortal;

    /// <summary>The same for all patches that can be reached from each other.</summary>
    public int Island;
}
