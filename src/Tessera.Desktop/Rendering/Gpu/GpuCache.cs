namespace Tessera.Desktop;

/// <summary>Uploads things when they are first drawn, and frees those that a scene has left behind.</summary>
sealed class GpuCache<TSource, TUploaded>(Func<TSource, TUploaded> upload) : IDisposable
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
        foreach (var resource in uploaded.Values)
            resource.Dispose();
        uploaded.Clear();
    }

    public void Dispose() => Clear();
}
