namespace Tessera.Desktop;

/// <summary>Uploads things when they are first drawn, and frees those that a scene has left behind.</summary>
/// <param name="freeing">Called before a copy is freed, with what it was made from.</param>
sealed class GpuCache<TSource, TUploaded>(Func<TSource, TUploaded> upload, Action<TSource, TUploaded>? freeing = null)
    : IDisposable
    where TSource : class
    where TUploaded : IUploaded
{
    readonly Dictionary<TSource, TUploaded> uploaded = new(ReferenceEqualityComparer.Instance);

    public int Count => uploaded.Count;
    public long Bytes => uploaded.Values.Sum(resource => resource.Bytes);

    public TUploaded this[TSource source] =>
        uploaded.TryGetValue(source, out var known) ? known : uploaded[source] = upload(source);

    public void Clear()
    {
        foreach (var (source, resource) in uploaded)
        {
            freeing?.Invoke(source, resource);
            resource.Dispose();
        }
        uploaded.Clear();
    }

    public void Dispose() => Clear();
}
