/*
 * Turns GET, form POST and picture requests into one shared path that reports expected failures as
 * results instead of exceptions. The public methods supply only an address and a way to build the
 * message; SendAsync checks the address, reads a file or sends the request, and wraps the outcome.
 */
namespace ThreeTemples.Engine.Hosting.Http;

/// <summary>The HTTP requests of the running game, on one shared HttpClient; "file:" addresses read the file.</summary>
public sealed class SystemHttp : IHttp, IDisposable
{
    private readonly HttpClient _client;

    /// <summary>Makes the client with the given time limit per request (10 s when none is given).</summary>
    public SystemHttp(TimeSpan? timeout = null)
    {
        _client = new HttpClient { Timeout = timeout ?? TimeSpan.FromSeconds(10) };
    }

    /// <inheritdoc />
    public Task<HttpResult> GetAsync(string url) => SendAsync(url, () => new HttpRequestMessage(HttpMethod.Get, url));

    /// <inheritdoc />
    public Task<HttpResult> PostFormAsync(string url, IReadOnlyList<KeyValuePair<string, string>> fields) =>
        SendAsync(url, () => new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(fields) });

    /// <inheritdoc />
    public Task<HttpResult> GetImageAsync(string url) => GetAsync(url);

    /// <summary>
    /// The message comes as a delegate so that it is built only after the address has proved to be
    /// http or https; file addresses need none.
    /// </summary>
    private async Task<HttpResult> SendAsync(string url, Func<HttpRequestMessage> request)
    {
        // A relative address such as "news/list" stops here, since the client has no base address
        // to resolve it against.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return HttpResult.Fail($"not an address: {url}");
        }
        try
        {
            if (uri.IsFile)
            {
                // LocalPath gives the file system form of the address, with escapes such as %20
                // decoded. ConfigureAwait(false) lets the continuation run on a pool thread, so
                // awaiting code here must not rely on the caller's context.
                return HttpResult.Ok(await File.ReadAllBytesAsync(uri.LocalPath).ConfigureAwait(false));
            }
            if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            {
                return HttpResult.Fail($"unsupported address: {url}");
            }
            using var message = request();
            // By default SendAsync completes once the whole body is buffered, so the client's time
            // limit covers the download too.
            using var response = await _client.SendAsync(message).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                // A 404 reads "HTTP/1.1 404 Not Found"; the prefix is fixed text, and the reply's
                // body is dropped.
                return HttpResult.Fail($"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}");
            }
            return HttpResult.Ok(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException or UnauthorizedAccessException)
        {
            return HttpResult.Fail(e.Message);
        }
    }

    /// <summary>Releases the shared connection pool.</summary>
    public void Dispose() => _client.Dispose();
}
