/*
 * Answers requests from a table of routes without touching the network. Every call is noted and
 * returns a finished task, which lets routines be run straight through.
 */
using System.Text;
using ThreeTemples.Engine.Hosting.Http;

namespace ThreeTemples.Client.Tests.Data;

/// <summary>Answers by address without the query; an address it does not know fails like a refused connection.</summary>
internal sealed class FakeHttp : IHttp
{
    public readonly Dictionary<string, Func<HttpResult>> Routes = new(StringComparer.Ordinal);
    public readonly List<string> Requests = new();

    public void Serve(string url, string text) => Serve(url, Encoding.UTF8.GetBytes(text));

    public void Serve(string url, byte[] bytes) => Routes[url] = () => HttpResult.Ok(bytes);

    public Task<HttpResult> GetAsync(string url)
    {
        Requests.Add(url);
        // Requests keeps the full address, but routes are matched without the query and unescaped,
        // so Serve needs the plain form. The stored function runs on each request, so a route can
        // change its answer between calls.
        var path = Uri.UnescapeDataString(url.Split('?')[0]);
        return Task.FromResult(Routes.TryGetValue(path, out var answer) ? answer() : HttpResult.Fail("connection refused"));
    }

    public Task<HttpResult> PostFormAsync(string url, IReadOnlyList<KeyValuePair<string, string>> fields) => GetAsync(url);

    public Task<HttpResult> GetImageAsync(string url) => GetAsync(url);
}
