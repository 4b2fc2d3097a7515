using System.Text;

namespace ThreeTemples.Engine.Hosting.Http;

/// <summary>The outcome of one request: the body, or the text of what went wrong.</summary>
public sealed class HttpResult
{
    private HttpResult(byte[]? bytes, string? error)
    {
        Bytes = bytes ?? [];
        Error = error;
    }

    /// <summary>The body as received; empty when the request failed.</summary>
    public byte[] Bytes { get; }

    /// <summary>Why the request failed (transport error or a status other than success); null on success.</summary>
    public string? Error { get; }

    /// <summary>True when <see cref="Error"/> is set.</summary>
    public bool IsError => Error != null;

    /// <summary>The body decoded as UTF-8; a leading byte-order mark stays as the character U+FEFF.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>A successful result carrying these bytes.</summary>
    public static HttpResult Ok(byte[] bytes) => new(bytes, null);

    /// <summary>A failed result with this description.</summary>
    public static HttpResult Fail(string error) => new(null, error);
}
