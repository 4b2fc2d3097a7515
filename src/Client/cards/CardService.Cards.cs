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

    private static void ReadPackCount(ByteBuffer buff)
    {
        var count = buff.readInt();
        CardPackageData.GetInst().SetCardPackCount(PackType, count);
        GameEventMgr.GetInstance().DispatchUIEvent(UICardPackage.ShowAllCardPack);
        GameEventMgr.GetInstance().DispatchUIEvent(UIMainPanel.ShowCardPackRedDot, count);
    }

    private static void ReadPackBought(ByteBuffer buff)
    {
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
            for (var j = 0; j < k; j++)
            {
                opened.Add(new CardInfo(cardId, k, entity, isNewCard: true));
            }
        }
        // The server keeps the drawn cards at once; the faces of the opening show the owned count with them.
        var owned = CardData.GetInst();
        foreach (var (cardId, k) in drawn)
            if (k > 0) owned.AddCard(entity, cardId, owned.GetCardCount(entity, cardId) + k, true);
        var virtualPack = entity == CardEnum.CardEntityType.VirtualCard;
        if (virtualPack)
        {
            opened = CommonFunction.RandomSort(opened);
        }
        CardPackageData.GetInst().SetCardPackCount(PackType, packs);
        UIMgr.GetInstance()?.Open(OpenPackagePanel, 0, -1);
        GameEventMgr.GetInstance().DispatchUIEvent(UICardPackage.UpdateCardPackShow, PackType, packs);
        GameEventMgr.GetInstance().DispatchUIEvent(UIOpenCardPackage.SetOneMoreTimeBtnState, packs);
        GameEventMgr.GetInstance().DispatchUIEvent(UIOpenCardPackage.SetCardPackData, opened);
        if (virtualPack)
        {
            GameEventMgr.GetInstance().DispatchUIEvent(UIMainPanel.ShowCardPackRedDot, packs);
        }
    }

    private static void ReadCardBought(ByteBuffer buff)
    {
        var cardId = buff.readUTF();
        var count = buff.readByte();
        CraftedCard.Id = cardId;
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
