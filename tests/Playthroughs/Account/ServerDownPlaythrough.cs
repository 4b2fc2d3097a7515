using System.Globalization;
using System.Net;
using System.Net.Sockets;
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Playthroughs.Harness;
using ThreeTemples.Playthroughs.Net;

namespace ThreeTemples.Playthroughs.Account;

/// <summary>The login screen while the game server is down: the cover, the retries, the box, and a login once it is back.</summary>
public sealed class ServerDownPlaythrough : Playthrough
{
    protected override void Run()
    {
        WaitShown("VideoPanel", 5);
        Click("Skip");
        WaitUntil(() => Game.Scenes.Get(SceneNames.Login) != null, "the login scene loading", 20);
        WaitShown("LoginBtn", 30);
        Idle(0.6f);

        // The game server goes away: nothing listens on its port any more.
        var port = FreePort();
        IpData.GetCurServerData()![2] = port.ToString(CultureInfo.InvariantCulture);
        IpData.SetUrl();
        Click("LoginBtn");
        WaitShown("AccountPanel");
        TypeInto("Account", "down-tester");
        TypeInto("Password", "down-tester-pw");
        var failures = new List<double>();
        Log.AddListener(e =>
        {
            if (e.Message.StartsWith("LongReconnect:0,ErrCode:10061", StringComparison.Ordinal)) failures.Add(Game.Clock.Time);
        });
        Click("LoginBtn");
        WaitUntil(ClientHooks.CoverIsUp, "the cover over the login");
        Idle(1.5f);
        Shot("server-down-waiting");

        // Five reconnects 5 s apart under the cover; after the sixth failure the cover comes down on the login screen.
        // The clock waits for each refused connect to be reported, as a loopback refusal is at once: on a busy machine
        // the report may come late, and the frames run meanwhile would count against the retries' spacing.
        WaitUntil(() =>
        {
            // Neither a retry waiting for its time nor its outcome handled: a connect is out, or its refusal on its way.
            if (failures.Count < 6 && !SocketHandler.IsReconnectPending(0) || SocketHandler.GetConnection(0)?.IsConnecting == true)
                SpinWait.SpinUntil(() => ServiceManager.PendingCount > 0, 2000);
            return failures.Count == 6 && !ClientHooks.CoverIsUp();
        }, "six refused connects and the cover down", 60);
        var gaps = failures.Zip(failures.Skip(1), (a, b) => b - a).ToList();
        if (gaps.Any(g => g < 5 || g > 5.5)) throw new PlaythroughFailure($"the retries came {string.Join(", ", gaps.Select(g => g.ToString("0.00", CultureInfo.InvariantCulture)))} s apart");
        WaitShown("LoginBtn", 30);
        Idle(0.6f);
        Shot("server-down-back-at-login");

        // The server comes back on the same port; one press logs in.
        using var back = new Relay(StandIn!.GamePort, port);
        IpData.GetCurServerData()![2] = port.ToString(CultureInfo.InvariantCulture);
        IpData.SetUrl();
        Click("LoginBtn");
        WaitShown("MainPanel", 40);
        WaitUntil(() => !ClientHooks.CoverIsUp(), "the cover coming down", 15);
        Shot("server-down-main");
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
