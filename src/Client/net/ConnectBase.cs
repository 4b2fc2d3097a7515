using System.Globalization;
using System.Net.Sockets;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Net;

/// <summary>Base of every connection: the socket and the posting of connection events.</summary>
public abstract class ConnectBase
{
    /// <summary>The address family of every new socket; always IPv4.</summary>
    public static AddressFamily NewAddressFamily { get; private set; } = AddressFamily.InterNetwork;

    protected Socket? m_Connect;

    protected readonly int m_iEncryptLen;

    /// <summary>Fails when the configuration does not hold SOCKET_ENCRYPT_LEN as an integer.</summary>
    protected ConnectBase()
    {
        var text = ConnectionLinks.EncryptLenText();
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out m_iEncryptLen))
        {
            throw new InvalidOperationException($"SOCKET_ENCRYPT_LEN is not an integer: '{text}'");
        }
    }

    /// <summary>Keeps the address as it is and selects IPv4.</summary>
    public static string SetIpType(string address)
    {
        NewAddressFamily = AddressFamily.InterNetwork;
        return address;
    }

    public virtual void Close()
    {
        var socket = Interlocked.Exchange(ref m_Connect, null);
        if (socket == null)
        {
            return;
        }

        try
        {
            socket.Close();
        }
        catch (Exception e)
        {
            Log.Error($"ConnectBaseClose:{e.Message}");
        }
    }

    public abstract void PostError(int eventId, int errorCode);

    /// <summary>Hands a payload to the socket; false when it was dropped because nothing is connected.</summary>
    public abstract bool Send(ByteBuffer buff);
}
