using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>A private conversation with one friend; a line is stored and shown as it is sent, without waiting for an answer.</summary>
public sealed partial class ChatPanel : UIBase
{
    public const string TypeName = "ChatPanel";
    public const string ClipIn = "ChatPanel_In", ClipOut = "ChatPanel_Out";

    /// <summary>The friend whose chat is open, or empty; the friend service reads it to add the offline notice.</summary>
    public static string friendID = "";

    public Label ChatPlayerNameTxt = null!;
    public Button CloseBtn = null!, SendBtn = null!;
    public TextField InputFieldTxt = null!;
    public string m_playerId = "", m_playerName = "";
    public Node mListView = null!;
    public ScrollView scroll = null!;
    public ClipPlayer anim = null!;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    /// <summary>Opens the conversation with a friend, as the friend rows and the bubbles do.</summary>
    public static void Open(string playerId, string playerName)
    {
        friendID = playerId;
        UIMgr.GetInstance()?.Open(TypeName);
        Events.DispatchUIEvent(UIChatPaoPao.HideItem, playerId);
        Events.DispatchUIEvent(UIChatPanel.SetChatText, playerId, playerName);
    }

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.HideOther;
        IsNeedTransition = false;
        IsNeedHeadAnim = false;
        Node.SetActive(false);
        ChatPlayerNameTxt.Text = "";
        InputFieldTxt.Text = "";
        CloseBtn.OnClick += () =>
        {
            AudioManager.GetInst()?.PlayUI("friend010");
            anim.Play(ClipOut);
            Call(DelayClosePanel, 0.3f);
        };
        InputFieldTxt.OnEndEdit += Send;
        SendBtn.OnClick += () => InputFieldTxt.Unfocus();
        RegisterEvent([UIChatPanel.SetChatText, UIChatPanel.InitShow], data =>
        {
            if (data.Cmd == (ushort)UIChatPanel.InitShow) SetChatText();
            else if (data.ParaList is [string id, string name, ..] && Node.ActiveSelf) ShowConversation(id, name);
        });
    }

    public override void OnOpen()
    {
        base.OnOpen();
        InputFieldTxt.Text = "";
        InputFieldTxt.Focus();
        anim.Play(ClipIn);
    }

    public override void OnClose()
    {
        base.OnClose();
        friendID = "";
        Events.DispatchUIEvent(UIFriendPanel.UpdateFriendList);
    }

    private void DelayClosePanel()
    {
        CancelCall(DelayClosePanel);
        UIMgr.GetInstance()?.Close(TypeName);
    }

    private void ShowConversation(string id, string name)
    {
        // The friend service redraws the open conversation without a name when the friend goes offline.
        if (name.Length == 0 && id == m_playerId) name = m_playerName;
        Node.SetAsLastSibling();
        (m_playerId, m_playerName) = (id, name);
        friendID = id;
        FriendData.Instance.SetChatSign(id, false);
        ChatPlayerNameTxt.Text = name + "#" + id;
        InsertSystemText(true);
        SetChatText();
        Events.DispatchUIEvent(UIFriendBtnCommon.ShowChatNotify, FriendData.Instance.GetChatSign());
    }

    private bool FriendOffline => FriendData.Instance.GetFriendInfo(FriendListTypeEnum.Friend, m_playerId).friendState == FriendStateEnum.OffLine;

    /// <summary>The offline notice; opening the conversation again replaces a trailing one instead of adding a second.</summary>
    private void InsertSystemText(bool bInitRemoveSystem)
    {
        if (!FriendOffline) return;
        var line = OwnLine(SocialTexts.Get(SocialTexts.FriendOffline), ChatMsgTypeEnum.System);
        if (bInitRemoveSystem) ChatData.Instance.RemoveLastChatInfo(line);
        ChatData.Instance.SetChatInfo(line);
        InputFieldTxt.Text = "";
    }

    // A line on the player's side of this conversation: a sent one, or the client's own notice.
    private ChatInfo OwnLine(string text, ChatMsgTypeEnum type) => new()
    {
        bIsMine = true,
        senderId = RoleData.RoleID ?? "",
        senderHeadId = RoleData.HeadID ?? "",
        receiveId = m_playerId,
        senderMsg = text,
        msgType = type,
    };

    private void Send(string strInput)
    {
        AudioManager.GetInst()?.PlayUI("friend010");
        if (strInput.Length == 0) return;
        var offline = FriendOffline;
        var text = SensitiveWordFilter.Process(strInput);
        var line = OwnLine(text, ChatMsgTypeEnum.Dialog);
        if (offline)
        {
            // What was typed stays in the conversation, unsent, with one notice after it saying so: the notice the
            // conversation opened with moves below it instead of a second one being added.
            ChatData.Instance.RemoveLastChatInfo(line);
            ChatData.Instance.SetChatInfo(line);
            InsertSystemText(false);
        }
        else
        {
            AudioManager.GetInst()?.PlayUI("friend014");
            ChatData.Instance.SetChatInfo(line);
            CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_FRIEND_CHAT, [m_playerId, text]);
        }
        InputFieldTxt.Text = "";
        SetChatText();
    }
}
