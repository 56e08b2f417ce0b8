/*
 * Get answers with the body of a page, or null for a bad address or a failed request, so callers
 * need not catch the network failures that Fetch turns into a warning.
 */
namespace Tessera.Desktop;

/// <summary>HTTP with a limit on time and size. An error status counts as no answer.</summary>
public sealed class HttpService(TimeSpan? timeLimit = null) : IHttp, IDisposable
{
    const int SizeLimit = 1 << 20;

    // Lazy, because most runs never make a request.
    readonly Lazy<HttpClient> client = new(() =>
        new HttpClient { Timeout = timeLimit ?? TimeSpan.FromSeconds(8), MaxResponseContentBufferSize = SizeLimit }
    );

    /// <summary>
    /// Task.Run keeps creating the client and starting the request off the caller's thread, which
    /// may be drawing frames.
    /// </summary>
    public Task<string?> Get(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? Task.Run(() => Fetch(uri))
            : Task.FromResult<string?>(null);

    public void Dispose()
    {
        // Asking for Value here would create a client only to dispose it.
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    async Task<string?> Fetch(Uri uri)
    {
        try
        {
            // Error statuses and bodies over the size limit arrive as HttpRequestException, and a
            // timeout as OperationCanceledException.
            return await client.Value.GetStringAsync(uri);
        }
        catch (Exception exception)
            when (exception
                    is HttpRequestException
                        or OperationCanceledException
                        or InvalidOperationException
                        or IOException
            )
        {
            Log.Warning($"No answer from {uri.Host}: {exception.Message}");
            return null;
        }
    }
}
