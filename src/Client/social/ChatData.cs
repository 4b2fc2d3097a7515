using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;

namespace ThreeTemples.Client.Social;

/// <summary>One conversation per friend for the whole run, oldest line first.</summary>
public sealed class ChatData : SingletonClass<ChatData>
{
    private readonly Dictionary<string, List<ChatInfo>> chatInfoDict = [];

    /// <summary>The live conversation, or an empty list that is not stored.</summary>
    public List<ChatInfo> GetChatInfo(string playerId) => chatInfoDict.TryGetValue(playerId, out var list) ? list : [];

    /// <summary>Appends the line; reaching the history bound drops the oldest, so a conversation keeps one line fewer than the bound.</summary>
    public void SetChatInfo(ChatInfo info)
    {
        var key = info.ConversationId;
        if (!chatInfoDict.TryGetValue(key, out var list)) chatInfoDict[key] = list = [];
        list.Add(info);
        if (list.Count >= GloablDefine.chatMaxCount) list.RemoveAt(0);
    }

    public void RemoveLastChatInfo(ChatInfo info)
    {
        if (chatInfoDict.TryGetValue(info.ConversationId, out var list) && list.Count > 0 && list[^1].msgType == ChatMsgTypeEnum.System)
            list.RemoveAt(list.Count - 1);
    }

    public void ClearData() => chatInfoDict.Clear();
}
