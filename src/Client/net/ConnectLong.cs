using System.Net;
using System.Net.Sockets;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Net;

/// <summary>
/// One long TCP connection of a type (0 main, 1 battle): length-prefixed frames, a receive
/// thread and a ping thread, and its state changes posted as module-0 payloads.
/// </summary>
public sealed partial class ConnectLong : ConnectBase
{
    private const int JoinTimeoutMs = 10_000;

    private readonly StateObject _state = new();
    private readonly byte[] buffer = new byte[StateObject.bufferSize];
    private readonly ManualResetEventSlim _pingWake = new();
    private readonly object _lifeLock = new();
    private readonly object _sendLock = new();

    private int _iType;
    private volatile bool _bQuitPingThread;
    private volatile bool _bQuitReceiveMsgThread;
    private volatile bool _bConnecting;
    private IPEndPoint? _iep;
    private Thread? _thRece;
    private Thread? _thPing;

    // Every connect and close starts a new attempt; threads and completions of an older one
    // end without a word, so a deliberate close or reconnect reports nothing.
    private int _attempt;

    /// <summary>Time between pings; the protocol's 5 s.</summary>
    internal static int PingIntervalMs { get; set; } = 5000;

    public int Type => _iType;

    /// <summary>True from a connect or reconnect until its outcome is known.</summary>
    public bool IsConnecting => _bConnecting;

    /// <summary>Whether the receive thread of the current stream still runs.</summary>
    internal bool IsReceiving => _thRece?.IsAlive == true;

    public bool IsConnected => !_bConnecting && m_Connect?.Connected == true;

    /// <summary>Starts connecting to an address already resolved; the outcome comes as event 21 or 22.</summary>
    public void Connect(string address, int port, int type)
    {
        _iType = type;
        _iep = new IPEndPoint(IPAddress.Parse(address), port);
        StartConnect();
    }

    /// <summary>Closes, then connects the same object to the same endpoint again.</summary>
    public void Reconnect()
    {
        Close();
        if (_iep != null)
        {
            StartConnect();
        }
    }

    public override void Close()
    {
        Socket? socket;
        lock (_lifeLock)
        {
            _attempt++;
            _bQuitPingThread = true;
            _bQuitReceiveMsgThread = true;
            _bConnecting = false;
            _pingWake.Set();
            socket = m_Connect;
            m_Connect = null;
        }

        if (socket == null)
        {
            return;
        }

        try
        {
            if (socket.Connected)
            {
                socket.Shutdown(SocketShutdown.Both);
            }
        }
        catch (Exception e)
        {
            Log.Warning($"ConnectLongClose:{e.Message}");
        }
        finally
        {
            socket.Close();
        }
    }

    private void StartConnect()
    {
        Socket socket;
        int attempt;
        lock (_lifeLock)
        {
            attempt = ++_attempt;
            socket = new Socket(NewAddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            m_Connect = socket;
            _bConnecting = true;
        }

        try
        {
            socket.ConnectAsync(_iep!).ContinueWith(t => ConnectCallback(socket, attempt, t), TaskScheduler.Default);
        }
        catch (Exception e)
        {
            PostConnectFailure(socket, attempt, e);
        }
    }

    private bool IsCurrent(int attempt) => Volatile.Read(ref _attempt) == attempt;

    private static void JoinEnded(Thread? thread)
    {
        if (thread != null && thread != Thread.CurrentThread && !thread.Join(JoinTimeoutMs))
        {
            Log.Warning($"connection thread {thread.Name} did not end");
        }
    }
}
