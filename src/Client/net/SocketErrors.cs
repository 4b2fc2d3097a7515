using System.Net.Sockets;

namespace ThreeTemples.Client.Net;

/// <summary>Socket failures as the numbers the reconnect policy knows (10054 reset, 10061 refused, ...).</summary>
public static class SocketErrors
{
    public const int ConnectionAborted = 10053;
    public const int ConnectionReset = 10054;
    public const int NotConnected = 10057;
    public const int TimedOut = 10060;
    public const int ConnectionRefused = 10061;

    /// <summary>
    /// The error number of a failure. The runtime already numbers its socket errors this way
    /// on every platform; anything that is not a socket error has no number.
    /// </summary>
    public static int? Code(Exception e) => e switch
    {
        SocketException se => (int)se.SocketErrorCode,
        AggregateException { InnerException: { } inner } => Code(inner),
        IOException { InnerException: { } inner } => Code(inner),
        _ => null,
    };
}
