namespace ThreeTemples.LocalServer.Wire;

/// <summary>Module 0: the client's ping (its message byte is the connection type) and the server's marks.</summary>
internal static class PingMessages
{
    /// <summary>Highest connection type a ping may carry as its message byte (0 main, 1 battle).</summary>
    public const byte MaxConnectionType = 1;

    public const byte PingBack = 1;
    public const byte MessageEnd = 2;

    /// <summary>The answer to a ping; the client reads nothing after the message byte.</summary>
    public static readonly byte[] PingBackFrame = new PayloadWriter(ModuleIds.Ping, PingBack).ToFrame();

    /// <summary>The end-of-reply mark that lowers the client's wait cover.</summary>
    public static readonly byte[] MessageEndFrame = new PayloadWriter(ModuleIds.Ping, MessageEnd).ToFrame();
}
