namespace Tessera.Engine;

/// <summary>Fetches small documents.</summary>
public interface IHttp
{
    /// <returns>The body, or nothing for any failure. The task never faults.</returns>
    Task<string?> Get(string url);
}
