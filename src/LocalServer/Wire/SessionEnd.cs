namespace ThreeTemples.LocalServer.Wire;

/// <summary>How a connection ended.</summary>
internal enum SessionEnd
{
    /// <summary>The client closed its side between frames.</summary>
    ClientClosed,

    /// <summary>A frame or field broke the wire rules, so the server closed the connection.</summary>
    Malformed,

    /// <summary>The server closed it on purpose (a kick, a shutdown).</summary>
    ServerClosed,

    /// <summary>The socket failed under the session.</summary>
    Lost,

    /// <summary>A handler failed; the connection was closed and the fault logged.</summary>
    Faulted,
}
