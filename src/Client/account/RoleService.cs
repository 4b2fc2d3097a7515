/*
 * Handles the server's role messages: the first byte selects the kind, and the remaining fields
 * are read in the order they were sent. Values go into RoleData first, and then an event tells the
 * interface to read them again. The login reply fills the whole profile, while the other messages
 * update single parts. SubmitRole passes the role on to the platform after the login reply and
 * after a role is initialised.
 */
using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Platform;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Account;

/// <summary>Module 2: the login reply that fills the profile, and the later updates of the profile.</summary>
public sealed class RoleService : IService
{
    public const int LOGIN = 1, GOLD = 2, DIAMOND = 3, RES_LEFT = 4, HEAD_ICON = 5, GUIDE_ID = 6, RENAME = 7,
        CARD_PIECE = 8, ARENA_TICKET = 9, INIT_ROLE = 10, CARD_BACK = 11, WATCH_PLAYER = 12;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        // An unknown kind falls through without any effect, and the rest of its buffer is left
        // unread.
        switch (buff.readByte())
        {
            case LOGIN: LoginReply(buff); break;
            case GOLD:
                RoleData.Gold = buff.readInt();
                Events.DispatchUIEvent(UIHeadPanel.UpdateGold);
                break;
            case DIAMOND:
                RoleData.Diamond = buff.readInt();
                Events.DispatchUIEvent(UIHeadPanel.UpdateDiamond);
                break;
            case RES_LEFT: ResLeftCounts(buff); break;
            case HEAD_ICON:
                // The new id follows only when the flag is true, so it must not be read otherwise.
                // The event goes out in both cases, and the panel then shows whichever id is
                // stored.
                if (buff.readBoolean()) RoleData.HeadID = buff.readUTF();
                Events.DispatchUIEvent(UIRoleInfoPanel.ChangeHeadIcon);
                break;
            case GUIDE_ID: GuideId(buff.readInt()); break;
            case RENAME:
                // Read only to move past it, since the nickname follows whatever its value.
                buff.readBoolean();
                RoleData.Nickname = buff.readUTF();
                Events.DispatchUIEvent(UIHeadIconPanel.UpdateRoleName);
                break;
            case CARD_PIECE: RoleData.CardPiece = buff.readInt(); break;
            case ARENA_TICKET:
                RoleData.ArenaTicketCount = buff.readInt();
                Events.DispatchUIEvent(UIArenaPanel.UpdateArenaTicket);
                break;
            case INIT_ROLE:
                var success = buff.readBoolean();
                RoleData.Nickname = buff.readUTF();
                RoleData.Nationality = buff.readInt();
                Events.DispatchUIEvent(UIHeadIconPanel.UpdateRoleName);
                GuideHandOver.PlayerInitSucc(success);
                // Must come after the nickname is stored, because SubmitRole does nothing without
                // one. A login that came with an empty nickname is reported here for the first
                // time.
                SubmitRole();
                break;
            case CARD_BACK:
                // Kept as text because RoleArt looks up the card back row by a string key. This
                // message sends the id as an int, the login reply as an unsigned byte.
                RoleData.CardBackID = buff.readInt().ToString(CultureInfo.InvariantCulture);
                Events.DispatchUIEvent(UIRoleInfoPanel.ChangeCardBackIcon);
                break;
            case WATCH_PLAYER: RoleData.WatchPlayerID = buff.readUTF(); break;
        }
    }

    /// <summary>
    /// Each read moves the buffer on, so the order and type of the reads are the message format:
    /// one missing or swapped read shifts every later field. The account is saved first, if the
    /// login panel still exists. The platform is told last, once the role id and nickname are
    /// known.
    /// </summary>
    private static void LoginReply(ByteBuffer buff)
    {
        LoginPanel.GetInst()?.SaveAccount();
        ApplicationConst.sReloginIp = buff.readUTF();
        ApplicationConst.iReloginPort = buff.readUnsignedShort();
        ApplicationConst.bGM = buff.readBoolean();
        RoleData.RoleID = buff.readUTF();
        RoleData.Nickname = buff.readUTF();
        RoleData.Nationality = buff.readInt();
        RoleData.Gold = buff.readInt();
        RoleData.Diamond = buff.readInt();
        RoleData.HeadID = buff.readUTF();
        RoleData.CardPiece = buff.readInt();
        RoleData.ArenaTicketCount = buff.readInt();
        RoleData.CardBackID = buff.readUnsignedByte().ToString(CultureInfo.InvariantCulture);
        RoleData.isCreatePlayer = buff.readBoolean();
        RoleData.timestamp = buff.readLong();
        PlatformBase.sdkInterface.OnLoginSuccessEvent(RoleData.Account ?? "", RoleData.RoleID, RoleData.Nickname);
        SubmitRole();
    }

    private static void ResLeftCounts(ByteBuffer buff)
    {
        // A count comes first, then that many pairs of kind and count, so n = 2 means five ints in
        // all. With n = 0 nothing changes.
        var n = buff.readInt();
        for (var i = 0; i < n; i++)
        {
            var kind = (ResTypeEnum)buff.readInt();
            var count = buff.readInt();
            RoleData.SetResLeftCount(kind, count);
            // Of the kinds received, only the task refresh count has an event sent from here; the
            // others are just stored.
            if (kind == ResTypeEnum.TaskRefreshCount) Events.DispatchUIEvent(UITask.UpdateRefresh, count);
        }
    }

    private static void GuideId(int id)
    {
        NewbieMgr.currGuideId = id;
        // The end is exclusive: an id equal to GuideEnd already counts as finished.
        NewbieMgr.IsInGuide = id < NewbieMgr.GuideEnd;
        if (LoginBackground.GetInst() is { } backdrop)
        {
            backdrop.PlayAnim();
            return;
        }
        // Without the login backdrop nothing leads on from here; the tutorial state above still holds.
        Log.Warning("guide id arrived without the login backdrop; its flight is skipped");
    }

    /// <summary>Reports the role to the platform: created (only for a new role), server chosen, entered.</summary>
    public static void SubmitRole()
    {
        // A role without a nickname has not been set up yet, so nothing is reported for it.
        if (string.IsNullOrEmpty(RoleData.Nickname)) return;
        // The name is the fourth entry of the server's data, so at least four entries are needed;
        // otherwise an empty name is reported.
        var serverName = IpData.GetCurServerData() is { Length: > 3 } server ? server[3] : "";
        // A new role gives three reports in this order, an existing one only the last two.
        if (RoleData.isCreatePlayer) Submit(SubmitRoleInfoType.TYPE_CREATE_ROLE, serverName);
        Submit(SubmitRoleInfoType.TYPE_SELECT_SERVER, serverName);
        Submit(SubmitRoleInfoType.TYPE_ENTER_GAME, serverName);
    }

    /// <summary>
    /// RoleData may still hold null for the id or the nickname, and the platform gets an empty text
    /// instead.
    /// </summary>
    private static void Submit(int type, string serverName) =>
        PlatformBase.sdkInterface.OnSubmitRoleInfoEvent(type, RoleData.Gold, RoleData.timestamp, RoleData.RoleID ?? "",
            RoleData.Nickname ?? "", "1", 1, serverName);
}
