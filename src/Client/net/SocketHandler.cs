using System.Globalization;
using System.Net;
using System.Net.Sockets;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Net;

/// <summary>
/// Owner of the long connections, one slot per type (0 main, 1 battle), and of the hooks
/// through which the wait cover follows them.
/// </summary>
public sealed partial class SocketHandler : Component
{
    public delegate void VoidFunc();

    private ConnectLong?[] _arrLongConn = [];
    private (string Ip, string Port)?[] _arrIpInfo = [];

    /// <summary>Shows the wait cover when a connection is opened or a reconnect is scheduled.</summary>
    public static VoidFunc? LongConnectExcuteFun { get; set; }

    /// <summary>Shows the wait cover when a send asks for it.</summary>
    public static VoidFunc? LongSendExcuteFun { get; set; }

    /// <summary>The server's end-of-reply mark: the wait cover comes down.</summary>
    public static VoidFunc? LongConnectMsgEnd { get; set; }

    /// <summary>Everything that must end when the connections go away; several listeners.</summary>
    public static VoidFunc? ConnectForceHide { get; set; }

    public static SocketHandler? GetInst() => SingleComponent<SocketHandler>.Current;

    protected override void OnCreate() => SingleComponent<SocketHandler>.Created(this);

    /// <summary>Closes every connection when the owner goes away.</summary>
    protected override void OnDestroyed()
    {
        for (var type = 0; type < _arrLongConn.Length; type++)
        {
            _arrLongConn[type]?.Close();
            _arrLongConn[type] = null;
        }

        SingleComponent<SocketHandler>.Destroyed(this);
    }

    public void Init(int count)
    {
        _arrLongConn = new ConnectLong?[count];
        _arrIpInfo = new (string, string)?[count];
    }

    /// <summary>Resolves the host, keeps its first IPv4 address and the port for the type; a failure is thrown.</summary>
    public static void LongSetUrl(string host, string port, int type)
    {
        var handler = Require();
        var address = Dns.GetHostAddresses(host).FirstOrDefault(a => a.AddressFamily == AddressFamily.InterNetwork)
            ?? throw new SocketException((int)SocketError.HostNotFound);
        handler._arrIpInfo[type] = (ConnectBase.SetIpType(address.ToString()), port);
    }

    /// <summary>Replaces the type's connection with a new one to the stored address.</summary>
    public static void LongConnect(int type)
    {
        LongConnectExcuteFun?.Invoke();
        var handler = Require();
        try
        {
            LongClose(type);
            var conn = new ConnectLong();
            handler._arrLongConn[type] = conn;
            var (ip, port) = handler._arrIpInfo[type] ?? throw new InvalidOperationException($"no address for connection {type}");
            conn.Connect(ip, int.Parse(port, NumberStyles.Integer, CultureInfo.InvariantCulture), type);
        }
        catch (Exception e)
        {
            // Nothing is on its way, so the cover raised above would wait for nothing.
            Log.Error($"LongConnect {type}: {e.Message}");
            LongConnectMsgEnd?.Invoke();
        }
    }

    public static void LongClose(int type)
    {
        var handler = Require();
        var conn = handler._arrLongConn[type];
        if (conn != null)
        {
            conn.Close();
            handler._arrLongConn[type] = null;
        }
    }

    /// <summary>The type's connection, or null.</summary>
    public static ConnectLong? GetConnection(int type) =>
        SingleComponent<SocketHandler>.Current is { } handler && type < handler._arrLongConn.Length ? handler._arrLongConn[type] : null;

    private static SocketHandler Require() =>
        SingleComponent<SocketHandler>.Current ?? throw new InvalidOperationException("the connection owner does not exist yet");
}
