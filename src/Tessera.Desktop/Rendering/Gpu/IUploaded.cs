namespace Tessera.Desktop;

/// <summary>Something that the graphics driver holds a copy of.</summary>
interface IUploaded : IDisposable
{
    /// <summary>What the copy takes, near enough.</summary>
    long Bytes { get; }
}
