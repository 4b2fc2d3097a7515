using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Modes.Arena;

// The record layouts the arena's replies share.
public sealed partial class ArenaService
{
    /// <summary>Three unsigned bytes in slot order; 0 is an empty slot.</summary>
    public static List<int> ReadElements(ByteBuffer buff) => [buff.readUnsignedByte(), buff.readUnsignedByte(), buff.readUnsignedByte()];

    /// <summary>A counted list of (card id, copies, entity type), in wire order.</summary>
    public static List<CardInfo> ReadCards(ByteBuffer buff)
    {
        var n = buff.readUnsignedByte();
        var cards = new List<CardInfo>(n);
        for (var i = 0; i < n; i++)
        {
            var card = new CardInfo();
            card.SetCardID(buff.readUTF());
            card.SetCardCount(buff.readUnsignedByte());
            card.SetCardEntityType((CardEnum.CardEntityType)buff.readUnsignedByte());
            cards.Add(card);
        }
        return cards;
    }

    /// <summary>A deck record: id, head byte as decimal text, name, slots, can-use flag, cards.</summary>
    public static CardGroupInfo ReadDeck(ByteBuffer buff) => new()
    {
        cardGroupId = buff.readInt(),
        cardGroupHeadId = buff.readUnsignedByte().ToString(System.Globalization.CultureInfo.InvariantCulture),
        cardGroupName = buff.readUTF(),
        cardGroupElementList = ReadElements(buff),
        isCanUse = buff.readUnsignedByte(),
        equipCardList = ReadCards(buff),
    };
}
