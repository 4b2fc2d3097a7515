using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Tests.Net;

[CollectionDefinition("net", DisableParallelization = true)]
public sealed class NetCollection;

/// <summary>
/// The client's network layer on a stepped clock: one frame dispatches at most one message
/// and moves time by 1/30 s. The layer keeps its state in statics, so a rig resets them.
/// </summary>
internal sealed class NetRig : IDisposable
{
    public const double FrameSeconds = 1.0 / 30;

    private readonly List<(NetLog.Level Level, string Text)> _log = [];

    public NetRig()
    {
        ServiceManager.ResetAll();
        MainThreadService.ForgetLastSendData();
        SocketHandler.LongConnectExcuteFun = null;
        SocketHandler.LongSendExcuteFun = null;
        SocketHandler.LongConnectMsgEnd = null;
        SocketHandler.ConnectForceHide = null;
        NetLog.Sink = (level, text) => { lock (_log) { _log.Add((level, text)); } };
        ConnectionLinks.EncryptLenText = () => "8";
        ConnectLong.PingIntervalMs = 60_000;
        ConnectionLinks.DeviceUniqueId = () => "device-1";
        ConnectionLinks.RoleId = () => RoleId;
        ConnectionLinks.PlatformLogin = () => PlatformLogins++;
        ConnectionLinks.ToLoginScene = () =>
        {
            LoginScenes++;
            SocketHandler.LongClose(0);
            SocketHandler.LongClose(1);
            SocketHandler.ConnectForceHide?.Invoke();
        };
        Handler = new SocketHandler(Timers);
        Handler.Init(2);
        Manager = new ServiceManager();
        Cover = new Connecting(Timers);
    }

    public SteppedTimers Timers { get; } = new();

    public SocketHandler Handler { get; }

    public ServiceManager Manager { get; }

    public Connecting Cover { get; }

    public string? RoleId { get; set; }

    public int PlatformLogins { get; private set; }

    public int LoginScenes { get; private set; }

    public MainThreadService Events => (MainThreadService)ServiceManager.GetService(0);

    public List<(NetLog.Level Level, string Text)> Log
    {
        get { lock (_log) { return [.. _log]; } }
    }

    public RecordingService Record(int module)
    {
        var service = new RecordingService();
        ServiceManager.AddService(module, service);
        return service;
    }

    public void Frame()
    {
        ServiceManager.DispatchOne();
        Timers.Advance(FrameSeconds);
        Cover.Update();
    }

    /// <summary>Steps frames until the condition holds; real time bounds it, for the sockets.</summary>
    public void Until(Func<bool> condition, string what, double seconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, $"timed out waiting for {what}");
            SpinWait.SpinUntil(() => ServiceManager.PendingCount > 0, 1);
            Frame();
        }
    }

    public void Connect(int type, int port)
    {
        SocketHandler.LongSetUrl("127.0.0.1", port.ToString(System.Globalization.CultureInfo.InvariantCulture), type);
        SocketHandler.LongConnect(type);
    }

    public void Dispose()
    {
        Cover.Destroy();
        Handler.Destroy();
        NetLog.Sink = (_, _) => { };
        ConnectLong.PingIntervalMs = 5000;
    }
}

/// <summary>Stands in for a module's service and keeps what it was handed, frame by frame.</summary>
internal sealed class RecordingService : IService
{
    public List<byte[]> Messages { get; } = [];

    public Action<ByteBuffer>? OnMessage { get; set; }

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        var start = buff.getReadPos();
        Messages.Add(buff.getBytes()[start..]);
        OnMessage?.Invoke(buff);
    }
}
