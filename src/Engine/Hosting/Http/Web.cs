namespace ThreeTemples.Engine.Hosting.Http;

/// <summary>The HTTP requests of the running game.</summary>
public static class Web
{
    private static IHttp? _http;

    /// <summary>The requests the game makes: a shared <see cref="SystemHttp"/> unless something else was put in place.</summary>
    public static IHttp Http
    {
        get => _http ??= new SystemHttp();
        set => _http = value;
    }
}
