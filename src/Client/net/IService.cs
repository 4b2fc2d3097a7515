namespace ThreeTemples.Client.Net;

/// <summary>
/// The message service of one module. It is called on the main thread with the payload's
/// module byte already read, so it reads the message byte next.
/// </summary>
public abstract class IService
{
    public abstract void ProcessMessage(ConnectBase conn, ByteBuffer buff);
}
