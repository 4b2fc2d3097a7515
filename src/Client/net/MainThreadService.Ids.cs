namespace ThreeTemples.Client.Net;

public sealed partial class MainThreadService
{
    /// <summary>The server's answer to a ping.</summary>
    public const int PING_BACK = 1;

    /// <summary>The server's mark that a reply is complete.</summary>
    public const int LCONNECT_MESSAGE_END = 2;

    public const int SCONNECT_EXCEPTION = 11;
    public const int LCONNECT_CONNECTED = 21;
    public const int LCONNECT_CONNET_EXCEPTION = 22;
    public const int LCONNECT_PING_EXCEPTION = 23;
    public const int LCONNECT_SEND_EXCEPTION = 24;
    public const int LCONNECT_RECEIVE_EXCEPTION = 25;
    public const int LCONNECT_SERVER_CLOSED = 26;
}
