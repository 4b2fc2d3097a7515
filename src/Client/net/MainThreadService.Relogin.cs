namespace ThreeTemples.Client.Net;

public sealed partial class MainThreadService
{
    private void OnConnected(int type)
    {
        var commands = Client2ServerList.GetInst();
        var roleId = ConnectionLinks.RoleId() ?? "";
        if (type == CommonCommand.MainConnection)
        {
            if (_arrReloginCount[0] > 0 && roleId.Length > 0)
            {
                _arrReloginCount[0] = 0;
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
            CommonCommand.ExecuteLongBattle(commands.C2S_BATTLE_RELOGIN, [roleId, Client2ServerList.DeviceIdentifier]);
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
