/*
 * Handles the replies about decks: the list, one deck's cards, and decks created, copied, changed
 * or deleted. Each reader takes its fields in wire order, updates CardGroupData, and then raises
 * the event that redraws the panel concerned. ReadHeader and ReadElements hold the parts shared
 * between layouts. Opening a deck's cards also hands that deck to EquipCardPanelData, the model of
 * the deck editor.
 */
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Cards;

public partial class CardService
{
    private static void ReadDeckList(ByteBuffer buff)
    {
        var store = CardGroupData.GetInst();
        store.ClearData();
        var n = buff.readByte();
        for (var i = 0; i < n; i++)
        {
            var info = ReadHeader(buff);
            ReadElements(buff, info.cardGroupElementList);
            info.isCanUse = buff.readByte();
            store.SetCardGroupInfo(info);
        }
        GameEventMgr.GetInstance().DispatchUIEvent(UIPVPSelectCardGroup.ShowCardGroup);
    }

    private static void ReadDeckCards(ByteBuffer buff)
    {
        var deckId = buff.readInt();
        var n = buff.readByte();
        var store = CardGroupData.GetInst();
        for (var i = 0; i < n; i++)
        {
            var cardId = buff.readUTF();
            var count = buff.readByte();
            var entity = (CardEnum.CardEntityType)buff.readByte();
            store.SetCardList(deckId, entity, cardId, count);
        }
        // The editor model is filled before ShowUI is raised. If the store has no such deck, the
        // editor gets an empty one with the same id instead of null.
        var model = EquipCardPanelData.GetInst();
        model.m_bNewEditCardGroup = false;
        model.SetCardGroupInfo(store.GetCardGroupInfo(deckId) ?? new CardGroupInfo { cardGroupId = deckId });
        GameEventMgr.GetInstance().DispatchUIEvent(UIEquipCardPanel.ShowUI);
    }

    private static void ReadDeckCreated(ByteBuffer buff, bool withUsable)
    {
        var info = ReadHeader(buff);
        ReadElements(buff, info.cardGroupElementList);
        // The reply to a copy has no usable byte, so reading one there would run past its fields;
        // the flag is set to 0 instead.
        info.isCanUse = withUsable ? buff.readByte() : 0;
        CardGroupData.GetInst().SetCardGroupInfo(info);
        GameEventMgr.GetInstance().DispatchUIEvent(UIMyCardGroupPanel.InitScrollView);
    }

    /// <summary>A change to a deck this client does not hold is read whole and dropped.</summary>
    private static void ReadDeckChanged(ByteBuffer buff)
    {
        var deckId = buff.readInt();
        var head = buff.readByte();
        var name = buff.readUTF();
        // ReadElements writes by index, so the list needs its three entries beforehand.
        var elements = new List<int> { 0, 0, 0 };
        ReadElements(buff, elements);
        var isCanUse = buff.readByte();
        var info = CardGroupData.GetInst().GetCardGroupInfo(deckId);
        if (info == null)
        {
            CardLog.Error($"deck change for unknown deck {deckId} dropped");
            return;
        }
        // A head of 0 or an empty name means that part did not change, so the stored value stays.
        // The element slots and the usable flag are replaced each time.
        if (head != 0)
        {
            info.cardGroupHeadId = head.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (name.Length > 0)
        {
            info.cardGroupName = name;
        }
        info.cardGroupElementList = elements;
        // The reply does not list the cards, so the held list is emptied rather than kept out of
        // date; ReadDeckCards fills it again.
        info.equipCardList = new List<CardInfo>();
        info.isCanUse = isCanUse;
        CardGroupData.GetInst().SetCardGroupInfo(info);
        GameEventMgr.GetInstance().DispatchUIEvent(UIMyCardGroupPanel.InitScrollView);
    }

    private static void ReadDeckDeleted(ByteBuffer buff)
    {
        CardGroupData.GetInst().DeleteCardGroup(buff.readInt());
        GameEventMgr.GetInstance().DispatchUIEvent(UIMyCardGroupPanel.PlayDeleteCardGroupAnim);
    }

    /// <summary>
    /// The initializer runs in written order, which is the wire order: id, head, name. The head
    /// byte is kept as text, e.g. 7 becomes "7".
    /// </summary>
    private static CardGroupInfo ReadHeader(ByteBuffer buff) => new()
    {
        cardGroupId = buff.readInt(),
        cardGroupHeadId = buff.readByte().ToString(System.Globalization.CultureInfo.InvariantCulture),
        cardGroupName = buff.readUTF(),
    };

    /// <summary>
    /// Overwrites the first three slots in place; a list with fewer than three entries throws.
    /// </summary>
    private static void ReadElements(ByteBuffer buff, List<int> slots)
    {
        for (var k = 0; k < 3; k++)
        {
            slots[k] = buff.readByte();
        }
    }
}
