namespace ThreeTemples.Client.Social;

/// <summary>One chat line; its conversation is the friend's id: the receiver of an own line, the sender otherwise.</summary>
public sealed class ChatInfo
{
    public bool bIsMine { get; set; }
    public string senderId { get; set; } = "";
    public string receiveId { get; set; } = "";
    public string senderHeadId { get; set; } = "";
    public string senderName { get; set; } = "";
    public string senderMsg { get; set; } = "";
    public ChatMsgTypeEnum msgType { get; set; }

    public string ConversationId => bIsMine ? receiveId : senderId;
}
