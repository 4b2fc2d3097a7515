using System.Numerics;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>One chat bubble: the sender's name and the line, cut with an ellipsis when it does not fit.</summary>
public sealed partial class ChatPaoPaoItem : Component
{
    public const string ClipIn = "ChatPaoPaoItem_In", ClipOut = "ChatPaoPaoItem_Out";
    public const float AutoHideSeconds = 5, MoveSeconds = 0.3f;

    public Label FriendNameTxt = null!, FriendContentTxt = null!;
    public Button PaoPaoItemBtn = null!;
    public Node PaoPaoImgRt = null!;
    public ClipPlayer anim = null!;

    private float _targetY;

    public ChatInfo? m_chatInfo { get; set; }

    public void SetInfo(ChatInfo chatInfo)
    {
        m_chatInfo = chatInfo;
        FriendNameTxt.Text = chatInfo.senderName;
        FriendContentTxt.Text = chatInfo.senderMsg;
        Resize(chatInfo);
    }

    public void Resize(ChatInfo chatInfo)
    {
        if (FriendContentTxt.PreferredHeight + 30 >= GetItemHeight()) SetTextWithEllipsis(FriendContentTxt, chatInfo.senderMsg);
    }

    public float GetItemHeight() => PaoPaoImgRt.Size.Y;

    public void Show(bool v)
    {
        Node.SetActive(v);
        if (v) Call(AutoHideItem, AutoHideSeconds);
    }

    public void AutoHideItem()
    {
        CancelCall(AutoHideItem);
        GameEventMgr.GetInstance().DispatchUIEvent(UIChatPaoPao.AutoHideItem, this);
    }

    /// <summary>A bubble that leaves the stack keeps no pending hide, so that its next showing lasts its full time.</summary>
    public void CancelAutoHide() => CancelCall(AutoHideItem);

    /// <summary>Moves up by the height from wherever the moves already under way will end, so moves add up.</summary>
    public void PlayMove(float height)
    {
        _targetY += height;
        Node.TweenAnchoredPosition(new Vector2(Node.Rect?.AnchoredPosition.X ?? 0, _targetY), MoveSeconds);
    }

    public void PlaceAt(Vector3 position)
    {
        Node.KillTweens();
        Node.LocalPosition = position;
        _targetY = Node.Rect?.AnchoredPosition.Y ?? 0;
    }

    public void PlayBorn() => anim.Play(ClipIn);

    public void PlayDisappear() => anim.Play(ClipOut);

    // The characters that fit, less two, and an ellipsis; a surrogate pair is never split.
    private static void SetTextWithEllipsis(Label label, string text)
    {
        var fit = text.Length;
        while (fit > 0)
        {
            label.Text = text[..fit] + "\u2026";
            if (label.PreferredHeight <= label.Node.Size.Y) break;
            fit--;
        }
        fit = Math.Max(0, fit - 2);
        if (fit > 0 && char.IsHighSurrogate(text[fit - 1])) fit--;
        label.Text = text[..fit] + "\u2026";
    }
}
