using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Social;

// The conversation's rows: refilled in place on a refresh, so a new line adds one row instead of rebuilding the list.
public sealed partial class ChatPanel
{
    private readonly List<(string Template, ChatItem Row)> _rows = [];

    private void SetChatText()
    {
        AudioManager.GetInst()?.PlayUI("friend013");
        var lines = ChatData.Instance.GetChatInfo(m_playerId);
        var y = 0f;
        for (var i = 0; i < lines.Count; i++)
        {
            var row = RowFor(i, TemplateOf(lines[i]));
            row.SetItemData(lines[i], i);
            row.Node.LocalPosition = new Vector3(0, -y, 0);
            y += row.Node.Size.Y;
        }
        for (var i = _rows.Count - 1; i >= lines.Count; i--)
        {
            Node.Destroy(_rows[i].Row.Node);
            _rows.RemoveAt(i);
        }
        mListView.Size = new Vector2(mListView.Size.X, y);
        // The newest line stays in sight.
        if (lines.Count > 0) scroll.NormalizedPosition = Vector2.Zero;
    }

    /// <summary>A received line, an own line, or an own notice.</summary>
    private static string TemplateOf(ChatInfo line) =>
        !line.bIsMine ? ChatItem.ReceivedPath : line.msgType == ChatMsgTypeEnum.Dialog ? ChatItem.OwnPath : ChatItem.NoticePath;

    private ChatItem RowFor(int index, string template)
    {
        if (index < _rows.Count && _rows[index].Template == template) return _rows[index].Row;
        var row = ResourceLoader.LoadAssetAndInstantiate(template, mListView).GetComponent<ChatItem>()!;
        if (index < _rows.Count)
        {
            Node.Destroy(_rows[index].Row.Node);
            _rows[index] = (template, row);
        }
        else
        {
            _rows.Add((template, row));
        }
        return row;
    }
}
