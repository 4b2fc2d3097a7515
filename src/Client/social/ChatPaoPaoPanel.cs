/*
 * Turns incoming chat lines into a rising stack of pooled bubbles. A SetChatItem event queues a
 * line, and ShowRoutine works through the queue one line at a time, moving a bubble from the free
 * list to the shown list. A bubble goes back when its time runs out, its sender's chat opens,
 * newer lines push it out or the panel is reset. When a hide leaves nothing on show, the panel
 * closes itself after a short delay.
 */
using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Social;

/// <summary>Chat lines that arrive while the chat is closed, as bubbles stacking up one every 0.3 s; at most six show.</summary>
public sealed partial class ChatPaoPaoPanel : UIBase
{
    public const string TypeName = "ChatPaoPaoPanel";
    public const int PoolSize = 20, MaxShown = 6;
    public const float StepSeconds = 0.3f, CloseDelay = 0.5f;

    public Node _itemRoot = null!;
    public string _chatPaoItemGo = ChatPaoPaoItemPath;
    /// <summary>
    /// Free bubbles, taken from the front and returned at the back, so the one freed longest ago is
    /// reused first.
    /// </summary>
    public readonly List<ChatPaoPaoItem> _lstChatPaoPaoItem = [];
    public readonly List<ChatPaoPaoItem> _lstShowChatPaoPaoItem = [];
    public Vector3 _vecPos = Vector3.Zero;
    /// <summary>
    /// The first entry is the line being shown and stays until its routine ends, so Queue starts a
    /// routine only when the list was empty.
    /// </summary>
    public readonly List<ChatInfo> waitChatInfoList = [];

    private Routine? _showing;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        IsNeedHeadAnim = false;
        Node.SetActive(false);
        for (var i = 0; i < PoolSize; i++)
        {
            var bubble = ResourceLoader.LoadAssetAndInstantiate(_chatPaoItemGo, _itemRoot).GetComponent<ChatPaoPaoItem>()!;
            bubble.PlaceAt(Vector3.Zero);
            bubble.Show(false);
            bubble.PaoPaoItemBtn.OnClick += () => OnBubbleTap(bubble);
            _lstChatPaoPaoItem.Add(bubble);
        }
        RegisterEvent([UIChatPaoPao.SetChatItem, UIChatPaoPao.AutoHideItem, UIChatPaoPao.HideItem], data =>
        {
            switch ((UIChatPaoPao)data.Cmd)
            {
                case UIChatPaoPao.SetChatItem when data.ParaList is [ChatInfo line, ..]: Queue(line); break;
                case UIChatPaoPao.AutoHideItem when data.ParaList is [ChatPaoPaoItem bubble, ..]: HideBubble(bubble); break;
                case UIChatPaoPao.HideItem when data.ParaList is [string id, ..]: HideSender(id); break;
            }
        });
    }

    public override void OnOpen()
    {
        base.OnOpen();
        ResetData();
        // Lines that waited through a close are shown now instead of blocking every later one.
        if (waitChatInfoList.Count > 0) _showing = StartRoutine(ShowRoutine(waitChatInfoList[0]));
    }

    public override void OnClose()
    {
        base.OnClose();
        ResetData();
    }

    /// <summary>
    /// Stops the running routine and frees the shown bubbles, but keeps waitChatInfoList, from
    /// which OnOpen resumes.
    /// </summary>
    private void ResetData()
    {
        StopRoutine(_showing);
        _showing = null;
        foreach (var bubble in _lstShowChatPaoPaoItem)
        {
            bubble.CancelAutoHide();
            bubble.Show(false);
            _lstChatPaoPaoItem.Add(bubble);
        }
        _lstShowChatPaoPaoItem.Clear();
    }

    private void Queue(ChatInfo line)
    {
        AudioManager.GetInst()?.PlayUI("friend012");
        waitChatInfoList.Add(line);
        if (waitChatInfoList.Count == 1) _showing = StartRoutine(ShowRoutine(line));
    }

    private IEnumerator<Wait?> ShowRoutine(ChatInfo line)
    {
        var bubble = _lstChatPaoPaoItem[0];
        _lstChatPaoPaoItem.RemoveAt(0);
        bubble.SetInfo(line);
        var h = bubble.GetItemHeight();
        // Runs before the new bubble joins the list, so only older ones rise. With bubbles 120
        // high, the one shown two lines earlier ends 240 above its start.
        foreach (var shown in _lstShowChatPaoPaoItem) shown.PlayMove(h);
        if (_lstShowChatPaoPaoItem.Count >= MaxShown)
        {
            var oldest = _lstShowChatPaoPaoItem[0];
            oldest.PlayDisappear();
            oldest.CancelAutoHide();
            _lstShowChatPaoPaoItem.RemoveAt(0);
            // A full stack costs a line two steps, 0.6 s in all; the oldest bubble becomes free
            // only after the first, while its exit clip plays.
            yield return Wait.Seconds(StepSeconds);
            _lstChatPaoPaoItem.Add(oldest);
        }
        bubble.Show(true);
        bubble.PlayBorn();
        bubble.Node.SetAsFirstSibling();
        // PlaceAt also kills running tweens and resets the target height, which a reused bubble
        // still carries from its last climb.
        bubble.PlaceAt(_vecPos);
        _lstShowChatPaoPaoItem.Add(bubble);
        yield return Wait.Seconds(StepSeconds);
        // The finished line has to go before the next is picked, or it would be shown again.
        waitChatInfoList.RemoveAt(0);
        _showing = waitChatInfoList.Count > 0 ? StartRoutine(ShowRoutine(waitChatInfoList[0])) : null;
    }

    private void HideBubble(ChatPaoPaoItem bubble)
    {
        if (_lstShowChatPaoPaoItem.Remove(bubble)) Leave(bubble);
        Call(DelayClosePanel, CloseDelay);
    }

    private void HideSender(string senderId)
    {
        // ToList takes a snapshot, because the loop removes entries from the shown list itself.
        foreach (var bubble in _lstShowChatPaoPaoItem.Where(b => b.m_chatInfo?.senderId == senderId).ToList())
        {
            _lstShowChatPaoPaoItem.Remove(bubble);
            Leave(bubble);
        }
        Call(DelayClosePanel, CloseDelay);
    }

    private void Leave(ChatPaoPaoItem bubble)
    {
        bubble.PlayDisappear();
        bubble.CancelAutoHide();
        _lstChatPaoPaoItem.Add(bubble);
    }

    private void DelayClosePanel()
    {
        CancelCall(DelayClosePanel);
        // Checked after the delay, so a bubble that appeared in the meantime keeps the panel open.
        if (_lstShowChatPaoPaoItem.Count == 0) UIMgr.GetInstance()?.Close(TypeName);
    }

    private static void OnBubbleTap(ChatPaoPaoItem bubble)
    {
        AudioManager.GetInst()?.PlayUI("friend010");
        if (bubble.m_chatInfo is not { } line) return;
        ChatPanel.friendID = line.senderId;
        // The chat opens before SetChatText is sent, because ChatPanel ignores that event while
        // its node is inactive.
        UIMgr.GetInstance()?.Open(ChatPanel.TypeName);
        FriendData.Instance.SetChatSign(line.senderId, false);
        Events.DispatchUIEvent(UIChatPaoPao.HideItem, line.senderId);
        Events.DispatchUIEvent(UIChatPanel.SetChatText, line.senderId, line.senderName);
    }
}
