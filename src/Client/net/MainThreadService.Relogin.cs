using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Net;

public sealed partial class MainThreadService
{
    // The main relogin went out and its confirmation has not come yet.
    private static bool _mainReloginPending;

    // The battle connection came back while the main one was still logging in again: the battle server seats a
    // relogin only for a role whose main session is live, so that relogin waits for the main one's confirmation.
    private static bool _battleReloginDeferred;

    /// <summary>A battle relogin went out and the battle server has not let the player in again yet.</summary>
    public static bool IsBattleReloginAwaited { get; private set; }

    private void OnConnected(int type)
    {
        var commands = Client2ServerList.GetInst();
        var roleId = ConnectionLinks.RoleId() ?? "";
        if (type == CommonCommand.MainConnection)
        {
            if (_arrReloginCount[0] > 0 && roleId.Length > 0)
            {
                _arrReloginCount[0] = 0;
                _mainReloginPending = true;
                CommonCommand.ExecuteLongMain(commands.C2S_RELOGIN_LONG, [roleId, Client2ServerList.DeviceIdentifier]);
            }
            else
            {
                ConnectionLinks.PlatformLogin();
            }

            return;
        }

        if (_arrReloginCount[1] > 0)
        {
            _arrReloginCount[1] = 0;
            if (_mainReloginPending || _arrReloginCount[0] > 0)
            {
                Log.Info("the battle relogin waits for the main connection's relogin");
                _battleReloginDeferred = true;
                return;
            }
            SendBattleRelogin();
        }
        else if (ConnectionLinks.IsInGuide())
        {
            CommonCommand.ExecuteLongBattle(commands.C2S_BATTLE_GUIDE_LOGIN, [roleId, ConnectionLinks.GuideBattleId()]);
        }
        else
        {
            CommonCommand.ExecuteLongBattle(commands.C2S_BATTLE_LOGIN, [roleId]);
        }
    }

    private static void SendBattleRelogin()
    {
        IsBattleReloginAwaited = true;
        CommonCommand.ExecuteLongBattle(Client2ServerList.GetInst().C2S_BATTLE_RELOGIN, [ConnectionLinks.RoleId() ?? "", Client2ServerList.DeviceIdentifier]);
    }

    /// <summary>The server confirmed the main relogin: a battle relogin that waited for it goes out, then the kept payload.</summary>
    public static void MainReloggedIn()
    {
        _mainReloginPending = false;
        if (_battleReloginDeferred)
        {
            _battleReloginDeferred = false;
            SendBattleRelogin();
        }
        Resend(CommonCommand.MainConnection);
    }

    /// <summary>The battle server let the player in: no relogin is awaited any more.</summary>
    public static void BattleEntered() => IsBattleReloginAwaited = false;

    /// <summary>Takes the awaited battle relogin as refused; false when none was awaited.</summary>
    public static bool TakeBattleReloginRefusal()
    {
        if (!IsBattleReloginAwaited) return false;
        IsBattleReloginAwaited = false;
        return true;
    }

    /// <summary>Forgets every relogin in progress, as a return to the login scene does.</summary>
    public static void ForgetRelogins() => (_mainReloginPending, _battleReloginDeferred, IsBattleReloginAwaited) = (false, false, false);

    /// <summary>
    /// Keeps a payload that failed to go out, with the connection it failed on. A relogin
    /// and an end of turn are never sent twice, so an earlier payload stays instead.
    /// </summary>
    public static void SetLastSendData(ByteBuffer payload, int type)
    {
        var storage = payload.getRawBytes();
        if (storage.Length >= 2 && storage[0] is ModuleDataFirst.MODULE_BATTLE_LOGIN or ModuleDataFirst.MODULE_BATTLE_LOGIC && storage[1] == 3)
        {
            return;
        }

        _lastData = (payload, type);
    }

    /// <summary>
    /// Sends the kept payload again, with the wait cover, when it failed on this connection
    /// type, and forgets it; a payload of the other connection stays for that one's relogin.
    /// </summary>
    public static void Resend(int type)
    {
        if (_lastData is not { } last || last.Type != type)
        {
            return;
        }

        _lastData = null;
        SocketHandler.LongSend(last.Payload, type, true);
    }

    /// <summary>Whether a failed payload is waiting to be sent again.</summary>
    public static bool HasLastSendData => _lastData != null;

    internal static void ForgetLastSendData() => _lastData = null;
}
