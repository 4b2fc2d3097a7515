using System.Globalization;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Net;

[CollectionDefinition("net", DisableParallelization = true)]
public sealed class NetCollection;

/// <summary>
/// The client's network layer as real components on a headless engine whose clock moves
/// 1/30 s a frame. The layer keeps its state in statics, so a rig resets them.
/// </summary>
internal sealed class NetRig : IDisposable
{
    private readonly HeadlessHost _host = new(Path.GetTempPath());
    private readonly List<(LogKind Kind, string Text, double At)> _log = [];

    public NetRig()
    {
        Log.EchoToConsole = false;
        Game.Start(_host);
        Game.Scenes.Register("Net", _ => { });
        var scene = Game.Scenes.Load("Net");
        Log.AddListener(OnLog);
        ServiceManager.ResetAll();
        MainThreadService.ForgetLastSendData();
        MainThreadService.ForgetRelogins();
        SocketHandler.LongConnectExcuteFun = null;
        SocketHandler.LongSendExcuteFun = null;
        SocketHandler.LongConnectMsgEnd = null;
        SocketHandler.ConnectForceHide = null;
        ConnectLong.PingIntervalMs = 60_000;
        ConnectionLinks.EncryptLenText = () => "8";
        ConnectionLinks.AppRunning = () => true;
        ConnectionLinks.DeviceUniqueId = () => "device-1";
        ConnectionLinks.RoleId = () => RoleId;
        ConnectionLinks.IsInGuide = () => InGuide;
        ConnectionLinks.GuideBattleId = () => 42;
        ConnectionLinks.PlatformLogin = () => PlatformLogins++;
        ConnectionLinks.LoadBattleScene = () => BattleLoads++;
        ConnectionLinks.BattleNotRejoined = reason => (BattlesNotRejoined, NotRejoinedReason) = (BattlesNotRejoined + 1, reason);
        ConnectionLinks.ToLoginScene = () =>
        {
            LoginScenes++;
            SocketHandler.ConnectForceHide?.Invoke();
            SocketHandler.LongClose(0);
            SocketHandler.LongClose(1);
        };

        var entry = scene.AddRoot("Entry");
        Handler = entry.AddComponent<SocketHandler>();
        Handler.Init(2);
        Manager = entry.AddComponent<ServiceManager>();
        var front = scene.AddRoot("Front");
        Cover = Connecting.Template().GetComponent<Connecting>()!;
        front.Add(Cover.Node);
    }

    public SocketHandler Handler { get; }

    public ServiceManager Manager { get; }

    public Connecting Cover { get; }

    public string? RoleId { get; set; }

    public bool InGuide { get; set; }

    public int PlatformLogins { get; private set; }

    public int LoginScenes { get; private set; }

    public int BattleLoads { get; private set; }

    public int BattlesNotRejoined { get; private set; }

    /// <summary>The reason the battle server gave for the last refusal, empty for a plain one.</summary>
    public string NotRejoinedReason { get; private set; } = "";

    public double Now => Game.Clock.Time;

    public MainThreadService Events => (MainThreadService)ServiceManager.GetService(0);

    public List<(LogKind Kind, string Text, double At)> Lines
    {
        get { lock (_log) { return [.. _log]; } }
    }

    /// <summary>The times at which the reconnect policy accepted a failure of the type.</summary>
    public List<double> RetriesOf(int type) =>
        Lines.Where(l => l.Text.StartsWith(string.Create(CultureInfo.InvariantCulture, $"LongReconnect:{type},"), StringComparison.Ordinal)).Select(l => l.At).ToList();

    public RecordingService Record(int module)
    {
        var service = new RecordingService();
        ServiceManager.AddService(module, service);
        return service;
    }

    public void Frame() => _host.Step();

    /// <summary>Steps frames until the condition holds; real time bounds it, for the sockets.</summary>
    public void Until(Func<bool> condition, string what, double seconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow >= deadline) Assert.Fail($"timed out waiting for {what} at {Now:0.00} s; the client's last lines:\n{string.Join('\n', Lines.TakeLast(12).Select(l => string.Create(CultureInfo.InvariantCulture, $"{l.At:0.00} {l.Kind} {l.Text}")))}");
            // A loopback connect settles at once in stepped time: the clock waits for it.
            // Otherwise the socket threads get a moment without holding the clock back.
            if (AnyConnectInFlight())
            {
                SpinWait.SpinUntil(() => ServiceManager.PendingCount > 0 || !AnyConnectInFlight(), 2000);
            }

            var spin = default(SpinWait);
            for (var i = 0; i < 30 && ServiceManager.PendingCount == 0; i++)
            {
                spin.SpinOnce(sleep1Threshold: -1);
            }

            Frame();
        }
    }

    /// <summary>The next frame the client sends on the socket, stepping frames while it comes.</summary>
    public byte[] ReadSent(System.Net.Sockets.Socket socket)
    {
        Until(() => socket.Available > 0, "a frame from the client");
        return TestPeer.ReadFrame(socket);
    }

    private static bool AnyConnectInFlight() =>
        SocketHandler.GetConnection(0)?.IsConnecting == true || SocketHandler.GetConnection(1)?.IsConnecting == true;

    public void Connect(int type, int port)
    {
        SocketHandler.LongSetUrl("127.0.0.1", port.ToString(CultureInfo.InvariantCulture), type);
        SocketHandler.LongConnect(type);
    }

    private void OnLog(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add((entry.Kind, entry.Message, Game.Clock.Time));
        }
    }

    public void Dispose()
    {
        Node.DestroyNow(Handler.Node);
        Log.RemoveListener(OnLog);
        ConnectLong.PingIntervalMs = 5000;
        _host.Dispose();
    }
}

/// <summary>Stands in for a module's service and keeps what it was handed.</summary>
internal sealed class RecordingService : IService
{
    public List<byte[]> Messages { get; } = [];

    public Action<ByteBuffer>? OnMessage { get; set; }

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        Messages.Add(buff.getBytes()[buff.getReadPos()..]);
        OnMessage?.Invoke(buff);
    }
}
