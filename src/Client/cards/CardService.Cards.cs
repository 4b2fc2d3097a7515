/*
 * Handles the replies about owned cards and card packs. ProcessMessage has already taken the
 * leading message byte, so each reader starts at the payload and must take its fields in exactly
 * the order and width they were written; one wrong read shifts the ones after it. A reader first
 * updates CardData or CardPackageData and then raises UI events, so that panels reacting to an
 * event find the new state in the stores.
 */
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Cards;

public partial class CardService
{
    private static void ReadCollection(ByteBuffer buff)
    {
        var cards = CardData.GetInst();
        // The reply carries the whole collection, so the old entries go first; otherwise cards
        // missing from the reply would stay owned.
        cards.ClearData();
        var n = buff.readInt();
        for (var i = 0; i < n; i++)
        {
            var entity = (CardEnum.CardEntityType)buff.readByte();
            var cardId = buff.readUTF();
            var count = buff.readInt();
            var isNew = buff.readByte() != 0;
            cards.AddCard(entity, cardId, count, isNew);
        }
        GameEventMgr.GetInstance().DispatchUIEvent(UIDeckBuilderPanel.ShowUI, cards.GetCards(), true, false);
    }

    /// <summary>
    /// Serves both pack kinds: packType picks the entry that is set, while the main screen's mark
    /// gets the sum over the kinds, e.g. 2 digital and 3 physical packs give 5.
    /// </summary>
    private static void ReadPackCount(ByteBuffer buff, string packType)
    {
        var count = buff.readInt();
        CardPackageData.GetInst().SetCardPackCount(packType, count);
        GameEventMgr.GetInstance().DispatchUIEvent(UICardPackage.ShowAllCardPack);
        GameEventMgr.GetInstance().DispatchUIEvent(UIMainPanel.ShowCardPackRedDot, AllPacks());
    }

    private static void ReadRealPackBought(ByteBuffer buff)
    {
        // The count is a single byte here, unlike the four-field award and int count that
        // ReadPackBought takes.
        var count = (int)buff.readByte();
        CardPackageData.GetInst().SetCardPackCount(RealPackType, count);
        GameEventMgr.GetInstance().DispatchUIEvent(UICardPackage.UpdateCardPackShow, RealPackType, count);
    }

    // The main screen's mark counts every pack the player can open, of either kind.
    private static int AllPacks() => CardPackageData.GetInst().GetCardPackDict().Values.Sum();

    private static void ReadPackBought(ByteBuffer buff)
    {
        // Initializer members are evaluated in written order, so this order is the wire order:
        // type, name, count, convertGold, and then the pack count below. Rearranging them would
        // misread the reply.
        var item = new DropItem { type = buff.readInt(), name = buff.readUTF(), count = buff.readInt(), convertGold = buff.readInt() };
        CardPackageData.GetInst().SetCardPackCount(PackType, buff.readInt());
        ShowAward(new List<DropItem> { item }, BuyPackAwardKey);
    }

    private static void ReadPackOpened(ByteBuffer buff, CardEnum.CardEntityType entity)
    {
        var packs = buff.readInt();
        var n = buff.readByte();
        var opened = new List<CardInfo>();
        var drawn = new List<(string, int)>();
        for (var i = 0; i < n; i++)
        {
            var cardId = buff.readUTF();
            var k = buff.readInt();
            drawn.Add((cardId, k));
            // One entry is added per copy, so draws of (A, 2) and (B, 1) give three entries in
            // opened, while drawn keeps the two pairs for the owned counts.
            for (var j = 0; j < k; j++)
            {
                opened.Add(new CardInfo(cardId, k, entity, isNewCard: true));
            }
        }
        // The server keeps the drawn cards at once; the faces of the opening show the owned count with them.
        var owned = CardData.GetInst();
        // AddCard is given the new total, not the increase: with 3 owned and 2 drawn it gets 5.
        // Draws with a count of 0 are skipped.
        foreach (var (cardId, k) in drawn)
            if (k > 0) owned.AddCard(entity, cardId, owned.GetCardCount(entity, cardId) + k, true);
        var virtualPack = entity == CardEnum.CardEntityType.VirtualCard;
        // Digital cards are shuffled for display; physical ones keep the order of the reply.
        if (virtualPack)
        {
            opened = CommonFunction.RandomSort(opened);
        }
        CardPackageData.GetInst().SetCardPackCount(PackTypeOf(entity), packs);
        // The panel is opened before the events addressed to it, which carry the button state and
        // the cards to show.
        UIMgr.GetInstance()?.Open(OpenPackagePanel, 0, -1);
        GameEventMgr.GetInstance().DispatchUIEvent(UICardPackage.UpdateCardPackShow, PackTypeOf(entity), packs);
        GameEventMgr.GetInstance().DispatchUIEvent(UIOpenCardPackage.SetOneMoreTimeBtnState, packs);
        GameEventMgr.GetInstance().DispatchUIEvent(UIOpenCardPackage.SetCardPackData, opened);
        GameEventMgr.GetInstance().DispatchUIEvent(UIMainPanel.ShowCardPackRedDot, AllPacks());
    }

    private static void ReadCardBought(ByteBuffer buff)
    {
        var cardId = buff.readUTF();
        var count = buff.readByte();
        CraftedCard.Id = cardId;
        // Set before the events below, so that a panel refreshing on them already sees the crafted
        // card as pending.
        CraftedCard.Pending = true;
        CardData.GetInst().AddCard(CardEnum.CardEntityType.VirtualCard, cardId, count, false);
        GameEventMgr.GetInstance().DispatchUIEvent(UIDeckBuilderPanel.UpdateShowCard, true);
        GameEventMgr.GetInstance().DispatchUIEvent(UIEquipCardPanel.UpdateUI);
    }

    private static void ReadCardSold(ByteBuffer buff)
    {
        var cardId = buff.readUTF();
        var count = buff.readByte();
        CardData.GetInst().DeleteCard(CardEnum.CardEntityType.VirtualCard, cardId, count);
        GameEventMgr.GetInstance().DispatchUIEvent(UIDeckBuilderPanel.UpdateShowCard, true);
        GameEventMgr.GetInstance().DispatchUIEvent(UIEquipCardPanel.UpdateUI);
    }

    private static void ReadCardSeen(ByteBuffer buff)
    {
        var cardId = buff.readUTF();
        CardData.GetInst().GetCardInfo(CardEnum.CardEntityType.VirtualCard, cardId).isNewCard = false;
        GameEventMgr.GetInstance().DispatchUIEvent(UICard.SetNewCardEff, cardId, CardEnum.CardEntityType.VirtualCard);
    }
}
