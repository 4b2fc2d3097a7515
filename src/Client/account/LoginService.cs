using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Account;

/// <summary>Module 1: server message boxes, the battle server's address, the kick, matchmaking hints, relogin, notices.</summary>
public sealed class LoginService : IService
{
    public const int MSG_BOX = 1, PVP_REQUEST_RETURN = 2, TEXT_BOX = 3, KICK = 4, ASSIGN_END = 5, HIDE_CANCEL = 6,
        RELOGIN_SUCCESS = 7, NOTICE = 8;

    public const string FriendlyMatchLostText = "30132";

    /// <summary>The battle server's plain refusal of a battle login, which gives no reason.</summary>
    public const string BattleJoinRefusedText = "15007";

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        switch (buff.readByte())
        {
            case MSG_BOX: ServerMsgBox(conn, buff); break;
            case PVP_REQUEST_RETURN:
                var host = buff.readUTF();
                var port = buff.readUnsignedShort();
                SocketHandler.LongSetUrl(host, port.ToString(CultureInfo.InvariantCulture), CommonCommand.BattleConnection);
                SocketHandler.LongConnect(CommonCommand.BattleConnection);
                break;
            case TEXT_BOX: MsgBoxPanel.ShowMsgBox("", PlayerText.Neutralise(buff.readUTF()), UIBtnType.OnlyOK); break;
            case KICK:
                // The server turns a session out when the account logs in elsewhere; the login screen says so.
                LoginPanel.SayOnArrival(TextKeys.LoggedInElsewhere);
                ApplicationEntryBase.ToLoginScene();
                break;
            case ASSIGN_END:
                if (NewbieMgr.IsInGuide) break;
                SendMainState();
                UIMgr.GetInstance()?.Close("SearchingPanel");
                break;
            case HIDE_CANCEL: GameEventMgr.GetInstance().DispatchUIEvent(UISearchingPanel.HideCancelBtn); break;
            case RELOGIN_SUCCESS: ReloginSuccess(); break;
            case NOTICE:
                var id = buff.readInt();
                NoticePanel.ShowPanel(id, buff.readUTF());
                break;
        }
    }

    /// <summary>The static text of the id with its arguments, each literal or itself a text key; never throws on a bad text.</summary>
    public static string ServerMsgText(ByteBuffer buff, out UIBtnType buttons) => ServerMsgText(buff, out buttons, out _);

    private static string ServerMsgText(ByteBuffer buff, out UIBtnType buttons, out string textId)
    {
        buttons = (UIBtnType)buff.readUnsignedByte();
        textId = buff.readInt().ToString(CultureInfo.InvariantCulture);
        var count = buff.readUnsignedByte();
        var args = new List<string>(count);
        for (var i = 0; i < count; i++)
        {
            var literal = buff.readBoolean();
            var value = buff.readUTF();
            args.Add(literal ? PlayerText.Neutralise(value) : ConfigData.GetStaticText(value) ?? "");
        }
        return PlayerText.Format(ConfigData.GetStaticText(textId), args);
    }

    private static void ServerMsgBox(ConnectBase? conn, ByteBuffer buff)
    {
        var text = ServerMsgText(buff, out var buttons, out var textId);
        // The battle server's answer to a relogin that it will not seat: the battle is over for this client. A plain
        // refusal leaves the client to say what that means for the player; any other answer is the server's reason.
        if (conn != null && conn == SocketHandler.GetConnection(CommonCommand.BattleConnection) && MainThreadService.TakeBattleReloginRefusal())
        {
            ConnectionLinks.BattleNotRejoined(textId == BattleJoinRefusedText ? "" : text);
            return;
        }
        if (!Enum.IsDefined(buttons)) buttons = UIBtnType.OnlyOK;
        // A box while a guide battle is being entered is the server's refusal of it; the box is read on the main screen.
        if (GuideChain.IsEntering) GuideChain.EntryFailed();
        MsgBoxPanel.ShowMsgBox("", text, buttons);
    }

    private static void SendMainState() =>
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_UPDATE_PLAYER_STATE, [(int)FriendStateEnum.MainLayer]);

    private static void ReloginSuccess()
    {
        var ui = UIMgr.GetInstance();
        // A friendly match still being set up is lost with the connection; one already fought goes on in its battle.
        var fighting = SceneLoader.CurrentSceneName == SceneNames.Battle;
        if (!fighting && DataManager.Instance.ePVPMode == PVPModeEnum.FriendlyMode && ui != null && ui.CheckUIIsShow("PVPSelectCardGroupPanel"))
        {
            var events = GameEventMgr.GetInstance();
            events.DispatchUIEvent(UIMsgBoxPanel.HideMsgBox);
            events.DispatchUIEvent(UIMainPanel.UpdateFriendState, false);
            ui.Close("MatchPlayerPanel");
            ui.Close("PVPSelectCardGroupPanel");
            MsgBoxPanel.ShowMsgBox("", ConfigData.GetStaticText(FriendlyMatchLostText) ?? "", UIBtnType.OnlyOK, SendMainState);
        }
        MainThreadService.MainReloggedIn();
    }
}
