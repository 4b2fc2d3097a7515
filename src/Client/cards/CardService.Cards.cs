using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Progression;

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
        CardUiEvent.Raise(CardUiEvent.DeckBuilderShowUI, cards.GetCards(), true, false);
    }

    private static void ReadPackCount(ByteBuffer buff)
    {
        var count = buff.readInt();
        CardPackageData.GetInst().SetCardPackCount(PackType, count);
        CardUiEvent.Raise(CardUiEvent.CardPackageShowAllCardPack);
        CardUiEvent.Raise(CardUiEvent.MainPanelShowCardPackRedDot, count);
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
        for (var i = 0; i < n; i++)
        {
            var cardId = buff.readUTF();
            var k = buff.readInt();
            for (var j = 0; j < k; j++)
            {
                opened.Add(new CardInfo(cardId, k, entity, isNewCard: true));
            }
        }
        var virtualPack = entity == CardEnum.CardEntityType.VirtualCard;
        if (virtualPack)
        {
            opened = CommonFunction.RandomSort(opened);
        }
        CardPackageData.GetInst().SetCardPackCount(PackType, packs);
        OpenPackagePanel();
        CardUiEvent.Raise(CardUiEvent.CardPackageUpdateCardPackShow, PackType, packs);
        CardUiEvent.Raise(CardUiEvent.OpenCardPackageSetOneMoreTimeBtnState, packs);
        CardUiEvent.Raise(CardUiEvent.OpenCardPackageSetCardPackData, opened);
        if (virtualPack)
        {
            CardUiEvent.Raise(CardUiEvent.MainPanelShowCardPackRedDot, packs);
        }
    }

    private static void ReadCardBought(ByteBuffer buff)
    {
        var cardId = buff.readUTF();
        var count = buff.readByte();
        CardBought(cardId);
        CardData.GetInst().AddCard(CardEnum.CardEntityType.VirtualCard, cardId, count, false);
        CardUiEvent.Raise(CardUiEvent.DeckBuilderUpdateShowCard, true);
        CardUiEvent.Raise(CardUiEvent.EquipCardUpdateUI);
    }

    private static void ReadCardSold(ByteBuffer buff)
    {
        var cardId = buff.readUTF();
        var count = buff.readByte();
        CardData.GetInst().DeleteCard(CardEnum.CardEntityType.VirtualCard, cardId, count);
        CardUiEvent.Raise(CardUiEvent.DeckBuilderUpdateShowCard, true);
        CardUiEvent.Raise(CardUiEvent.EquipCardUpdateUI);
    }

    private static void ReadCardSeen(ByteBuffer buff)
    {
        var cardId = buff.readUTF();
        CardData.GetInst().GetCardInfo(CardEnum.CardEntityType.VirtualCard, cardId).isNewCard = false;
        CardUiEvent.Raise(CardUiEvent.CardSetNewCardEff, cardId, CardEnum.CardEntityType.VirtualCard);
    }
}
