/*
 * Exercises SystemHttp through its result object, with no outside network: one test reads a
 * temporary file through a file address, the other provokes failures on the loopback address and
 * with unusable addresses. In both, the outcome must arrive as a result and not as an exception.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using ThreeTemples.Engine.Hosting.Http;

namespace ThreeTemples.Engine.Tests.Hosting.Http;

public sealed class SystemHttpTests
{
    [Fact]
    public async Task FileAddressReadsTheFileWithItsByteOrderMark()
    {
        // The space in the name becomes %20 in the address, so the reader must undo the escaping
        // to find the file.
        var path = Path.Combine(Path.GetTempPath(), $"tt-http-{Guid.NewGuid():N} x.txt");
        await File.WriteAllBytesAsync(path, Encoding.UTF8.GetPreamble().Concat("1|h"u8.ToArray()).ToArray());
        try
        {
            using var http = new SystemHttp();
            var result = await http.GetAsync(new Uri(path).AbsoluteUri);
            Assert.False(result.IsError);
            Assert.Equal("\uFEFF1|h", result.Text);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public async Task FailuresComeBackAsErrorTextNeverAsExceptions()
    {
        // Port 0 lets the system pick a free port; once the listener stops, nothing answers there
        // and a connection is refused.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        using var http = new SystemHttp(TimeSpan.FromSeconds(5));
        // The four cases are a refused connection, text that is no address, an unsupported scheme
        // and a missing file.
        foreach (var url in new[] { $"http://127.0.0.1:{port}/x", "not an address", "ftp://127.0.0.1/x", "file:///no/such/file" })
        {
            var result = await http.GetAsync(url);
            Assert.True(result.IsError, url);
            Assert.False(string.IsNullOrEmpty(result.Error));
            Assert.Empty(result.Bytes);
        }
        Assert.True((await http.PostFormAsync($"http://127.0.0.1:{port}/log", [new("RoleId", "1")])).IsError);
    }
}
