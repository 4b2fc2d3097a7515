namespace ThreeTemples.Engine.Hosting.Http;

/// <summary>The HTTP requests the game makes; every call completes with a result and never throws.</summary>
public interface IHttp
{
    /// <summary>GETs the address (http, https or file) and completes with its body or an error text.</summary>
    Task<HttpResult> GetAsync(string url);

    /// <summary>POSTs the fields as an url-encoded form and completes with the reply body or an error text.</summary>
    Task<HttpResult> PostFormAsync(string url, IReadOnlyList<KeyValuePair<string, string>> fields);

    /// <summary>Downloads a picture and completes with its encoded bytes (PNG, JPEG) or an error text.</summary>
    Task<HttpResult> GetImageAsync(string url);
}
