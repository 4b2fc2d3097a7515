/*
 * Builds and sends the two deck messages, one that saves a new deck and one that changes a stored
 * deck. Both builders write a header, the deck name and three slot bytes, then card entries taken
 * from the merged working list. The modify message also compares that list with the record loaded
 * through SetCardGroupInfo, so the record must still hold the stored deck when the message is
 * built. Field order is the wire format, so the writes cannot be reordered.
 */
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Cards;

public partial class EquipCardPanelData
{
    private const int CardModule = 3;
    private const int SaveMessage = 3;
    private const int ModifyMessage = 4;

    /// <summary>The head picture a new deck is saved with.</summary>
    private const int NewDeckHead = 1;

    /// <summary>Sends the new deck: its name, slots and the merged working entries.</summary>
    public void SaveCardGroup() => SocketHandler.LongSend(BuildSaveMessage(), CommonCommand.MainConnection, true);

    /// <summary>Sends the changes to a stored deck; true once handed over.</summary>
    public bool ModifyCardGroup()
    {
        SocketHandler.LongSend(BuildModifyMessage(), CommonCommand.MainConnection, true);
        return true;
    }

    internal ByteBuffer BuildSaveMessage()
    {
        var buff = new ByteBuffer();
        buff.writeByte(CardModule);
        buff.writeByte(SaveMessage);
        buff.writeByte(NewDeckHead);
        buff.writeUTF(GetCardGroupName());
        WriteSlots(buff);
        // Revalidation can split two copies of a card into a valid and an invalid entry of one
        // each; merging sums them back to a single entry of 2.
        var merged = MergeCardInfoList(m_currEquipCardInfoList);
        buff.writeByte(merged.Count);
        merged.ForEach(e => WriteEntry(buff, e));
        return buff;
    }

    internal ByteBuffer BuildModifyMessage()
    {
        var buff = new ByteBuffer();
        buff.writeByte(CardModule);
        buff.writeByte(ModifyMessage);
        buff.writeInt(m_cardGroupId);
        buff.writeByte(0);
        var name = GetCardGroupName();
        // The comparison uses the loaded record because GetCardGroupName has just overwritten
        // m_cardGroupName.
        buff.writeUTF(name == _cardGroupInfo.cardGroupName ? "" : name);
        WriteSlots(buff);
        var stored = GroupByType(_cardGroupInfo.equipCardList);
        var working = GroupByType(MergeCardInfoList(m_currEquipCardInfoList));
        var first = new List<CardInfo>();
        foreach (var (type, cards) in stored)
        {
            foreach (var cardId in cards.Keys)
            {
                // A stored card that has left the deck is still listed, with count 0. With A×2 and
                // B×1 stored and A×1 and C×2 in the editor, the first list is A 1, B 0 and the
                // second is C 2.
                var count = working.TryGetValue(type, out var mine) && mine.TryGetValue(cardId, out var entry) ? entry.cardCount : 0;
                first.Add(new CardInfo(cardId, count, type));
            }
        }
        var second = working
            .SelectMany(kv => kv.Value.Values)
            .Where(e => !(stored.TryGetValue(e.cardEntityType, out var theirs) && theirs.ContainsKey(e.cardId)))
            .ToList();
        foreach (var list in new[] { first, second })
        {
            buff.writeByte(list.Count);
            list.ForEach(e => WriteEntry(buff, e));
        }
        return buff;
    }

    private void WriteSlots(ByteBuffer buff)
    {
        // Three bytes go out whatever the list's length, with 0 for a missing slot, so the fields
        // after them keep their position.
        for (var k = 0; k < 3; k++)
        {
            buff.writeByte(k < m_cardGroupElementList.Count ? m_cardGroupElementList[k] : 0);
        }
    }

    private static void WriteEntry(ByteBuffer buff, CardInfo entry)
    {
        buff.writeByte((int)entry.cardEntityType);
        buff.writeUTF(entry.cardId);
        buff.writeByte(entry.cardCount);
    }

    /// <summary>Entity types in order of first appearance, card ids in order of first appearance within their type.</summary>
    private static Dictionary<CardEnum.CardEntityType, OrderedDictionary<string, CardInfo>> GroupByType(List<CardInfo> entries)
    {
        var groups = new Dictionary<CardEnum.CardEntityType, OrderedDictionary<string, CardInfo>>();
        foreach (var entry in entries)
        {
            if (!groups.TryGetValue(entry.cardEntityType, out var cards))
            {
                cards = new OrderedDictionary<string, CardInfo>(StringComparer.Ordinal);
                groups[entry.cardEntityType] = cards;
            }
            cards[entry.cardId] = entry;
        }
        return groups;
    }
}
