namespace ThreeTemples.LocalServer.Wire;

/// <summary>One server of the stand-in that the program starts and announces on standard output.</summary>
internal interface IListener : IAsyncDisposable
{
    /// <summary>Starts listening; the port is known afterwards.</summary>
    void Start();

    /// <summary>The announcement line, for example "game 127.0.0.1:28181".</summary>
    string Describe();
}
