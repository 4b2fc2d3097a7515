namespace ThreeTemples.Client.Net;

/// <summary>One received payload waiting for the main thread.</summary>
public sealed class ServerData
{
    public ServerData(ConnectBase conn, ByteBuffer buff)
    {
        this.conn = conn;
        this.buff = buff;
    }

    public ConnectBase conn { get; }

    public ByteBuffer buff { get; }
}
