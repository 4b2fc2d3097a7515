using System.Diagnostics;
using System.Globalization;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Net;

/// <summary>
/// The client's connection layer on a headless engine, with the login and role services of
/// the account screens played by small stand-ins that keep what the servers told them.
/// </summary>
internal sealed class ClientNet : IDisposable
{
    private readonly HeadlessHost _host = new(Path.GetTempPath());
    private readonly List<(LogKind Kind, string Text, double At)> _log = [];

    public ClientNet(string encryptLen, string deviceId)
    {
        Log.EchoToConsole = false;
        LeftScenes.Clear();
        Game.Start(_host);
        try
        {
            Game.Scenes.Register("Start", _ => { });
            var scene = Game.Scenes.Load("Start");
            Log.AddListener(OnLog);
            ServiceManager.ResetAll();
            MainThreadService.ForgetLastSendData();
            SocketHandler.LongConnectExcuteFun = null;
            SocketHandler.LongSendExcuteFun = null;
            SocketHandler.LongConnectMsgEnd = null;
            SocketHandler.ConnectForceHide = null;
            ConnectionLinks.EncryptLenText = () => encryptLen;
            ConnectionLinks.AppRunning = () => true;
            ConnectionLinks.DeviceUniqueId = () => deviceId;
            ConnectionLinks.RoleId = () => Role?.RoleId;
            ConnectionLinks.PlatformLogin = SendLogin;
            ConnectionLinks.ToLoginScene = () =>
            {
                LoginScenes++;
                SocketHandler.ConnectForceHide?.Invoke();
                SocketHandler.LongClose(0);
                SocketHandler.LongClose(1);
            };

            var entry = scene.AddRoot("ApplicationEntry");
            entry.AddComponent<SocketHandler>().Init(2);
            entry.AddComponent<ServiceManager>();
            Cover = Connecting.Template().GetComponent<Connecting>()!;
            scene.AddRoot("Forefront").Add(Cover.Node);
            ServiceManager.AddService(ModuleDataFirst.MODULE_LOGIN, Login);
            ServiceManager.AddService(ModuleDataFirst.MODULE_ROLE, Roles);
            ServiceManager.AddService(ModuleDataFirst.MODULE_CARD, new CardService());
        }
        catch
        {
            // A rig that could not be set up leaves nothing behind for the next test.
            Release();
            throw;
        }
    }

    public Connecting Cover { get; }

    public LoginServiceStandIn Login { get; } = new();

    public RoleServiceStandIn Roles { get; } = new();

    public LoginReply? Role => Roles.Reply;

    public string Account { get; set; } = "";

    public string Token { get; set; } = "";

    public int LoginScenes { get; private set; }

    public double Now => Game.Clock.Time;

    public MainThreadService Events => (MainThreadService)ServiceManager.GetService(ModuleDataFirst.MODULE_PING);

    public List<(LogKind Kind, string Text, double At)> Lines
    {
        get { lock (_log) { return [.. _log]; } }
    }

    public IEnumerable<string> Errors => Lines.Where(l => l.Kind is LogKind.Error or LogKind.Exception).Select(l => l.Text);

    /// <summary>The times at which the reconnect policy accepted a failure of the main connection.</summary>
    public List<double> MainFailures => Lines.Where(l => l.Text.StartsWith("LongReconnect:0,", StringComparison.Ordinal)).Select(l => l.At).ToList();

    public void Connect(int port)
    {
        SocketHandler.LongSetUrl("127.0.0.1", port.ToString(CultureInfo.InvariantCulture), 0);
        SocketHandler.LongConnect(0);
    }

    /// <summary>
    /// Steps 1/30 s frames until the condition holds. A loopback connect settles within one frame: the clock waits
    /// for its outcome to be posted, which on a busy machine may come a while after the connect itself was seen to
    /// end. The limit counts only real time in which nothing reached the client, so a slow stand-in that still
    /// answers is waited for; it stretches with the machine's load, and a wait that keeps hearing something without
    /// its condition ever holding ends at four times its limit. A failure names what was waited for, how the main
    /// connection stood and the client's last log lines.
    /// </summary>
    public void Until(Func<bool> condition, string what, double seconds = 15)
    {
        var limit = TimeSpan.FromSeconds(seconds * MachineLoad.RealTimeAllowance());
        var (waited, quiet, from) = (Stopwatch.StartNew(), Stopwatch.StartNew(), Game.Clock.Time);
        while (!condition())
        {
            if (quiet.Elapsed >= limit || waited.Elapsed >= limit * 4)
                Assert.Fail(TimedOut(what, waited.Elapsed, Game.Clock.Time - from));
            if (SocketHandler.GetConnection(0)?.IsConnecting == true)
            {
                SpinWait.SpinUntil(() => ServiceManager.PendingCount > 0, 2000);
            }

            var spin = default(SpinWait);
            for (var i = 0; i < 30 && ServiceManager.PendingCount == 0; i++)
            {
                spin.SpinOnce(sleep1Threshold: -1);
            }

            if (ServiceManager.PendingCount > 0)
                quiet.Restart();
            _host.Step();
        }
    }

    private string TimedOut(string what, TimeSpan waited, double gameSeconds)
    {
        var main = SocketHandler.GetConnection(0) switch
        {
            null => "none",
            { IsConnecting: true } => "connecting",
            { IsReceiving: true } => "open",
            _ => "closed",
        };
        var last = Lines.TakeLast(12).Select(l => string.Create(CultureInfo.InvariantCulture, $"  {l.At:0.00} {l.Kind}: {l.Text}"));
        return string.Create(CultureInfo.InvariantCulture,
            $"timed out waiting for {what} after {waited.TotalSeconds:0.0} s ({gameSeconds:0.00} s of game time, now {Game.Clock.Time:0.00} s); ")
            + $"main connection {main}, cover {(Cover.IsShowing ? "up" : "down")}, {ServiceManager.PendingCount} messages pending; the client's last lines:"
            + Environment.NewLine + string.Join(Environment.NewLine, last);
    }

    private void SendLogin() => CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_LOGIN_LONG,
    [
        "PC", "1", "Headless desktop", Guid.NewGuid().ToString(), Client2ServerList.DeviceIdentifier, Account, Token, false, "",
    ]);

    private void OnLog(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add((entry.Kind, entry.Message, Game.Clock.Time));
        }
    }

    public void Dispose()
    {
        SocketHandler.LongClose(0);
        SocketHandler.LongClose(1);
        Release();
    }

    private void Release()
    {
        Log.RemoveListener(OnLog);
        ConnectLong.PingIntervalMs = 5000;
        LeftScenes.DestroyAll();
        _host.Dispose();
    }
}
