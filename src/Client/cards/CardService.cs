using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Cards;

/// <summary>The message service of the card module: decks, owned cards and card packs.</summary>
public partial class CardService : IService
{
    public const int GET_CARDGROUP_RES = 1;
    public const int GET_CARDGROUP_MEMBER_RES = 2;
    public const int SAVE_NEW_CARDGROUP_RES = 3;
    public const int MODIFY_CARDGROUP_RES = 4;
    public const int DELETE_CARDGROUP_RES = 5;
    public const int GET_CARD_RES = 6;
    public const int COPY_CARDGROUP_RES = 7;
    public const int GET_CARD_PACK_RES = 8;
    public const int BUY_CARD_PACK_RES = 9;
    public const int OPEN_CARD_PACK_RES = 10;
    public const int GET_REAL_CARD_PACK_RES = 11;
    public const int BUY_REAL_CARD_PACK_RES = 12;
    public const int OPEN_REAL_CARD_PACK_RES = 13;
    public const int BUY_CARD_RES = 14;
    public const int SELL_CARD_RES = 15;
    public const int SET_CARD_OLD_RES = 16;

    /// <summary>The pack type of the digital packs.</summary>
    public const string PackType = "1";

    /// <summary>The pack type of the physical packs; their replies count it apart, so the room can tell the two kinds apart.</summary>
    public const string RealPackType = "2";

    public static string PackTypeOf(CardEnum.CardEntityType entity) => entity == CardEnum.CardEntityType.EntityCard ? RealPackType : PackType;

    /// <summary>The award source text of a bought card pack.</summary>
    public const string BuyPackAwardKey = "30214";

    /// <summary>Shows rewards through the award chain, with the text key of their source.</summary>
    public static void ShowAward(List<DropItem> drops, string source)
    {
        var chain = Framework.Awards.AwardPanelMgr.GetInst();
        chain.AnalysisDropList(drops, source);
        chain.ShowUI();
    }

    /// <summary>The panel that shows the cards of an opened pack.</summary>
    public const string OpenPackagePanel = "OpenPackagePanel";

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        switch (buff.readByte())
        {
            case GET_CARDGROUP_RES: ReadDeckList(buff); break;
            case GET_CARDGROUP_MEMBER_RES: ReadDeckCards(buff); break;
            case SAVE_NEW_CARDGROUP_RES: ReadDeckCreated(buff, withUsable: true); break;
            case MODIFY_CARDGROUP_RES: ReadDeckChanged(buff); break;
            case DELETE_CARDGROUP_RES: ReadDeckDeleted(buff); break;
            case GET_CARD_RES: ReadCollection(buff); break;
            case COPY_CARDGROUP_RES: ReadDeckCreated(buff, withUsable: false); break;
            case GET_CARD_PACK_RES: ReadPackCount(buff, PackType); break;
            case GET_REAL_CARD_PACK_RES: ReadPackCount(buff, RealPackType); break;
            case BUY_CARD_PACK_RES: ReadPackBought(buff); break;
            case OPEN_CARD_PACK_RES: ReadPackOpened(buff, CardEnum.CardEntityType.VirtualCard); break;
            case BUY_REAL_CARD_PACK_RES: ReadRealPackBought(buff); break;
            case OPEN_REAL_CARD_PACK_RES: ReadPackOpened(buff, CardEnum.CardEntityType.EntityCard); break;
            case BUY_CARD_RES: ReadCardBought(buff); break;
            case SELL_CARD_RES: ReadCardSold(buff); break;
            case SET_CARD_OLD_RES: ReadCardSeen(buff); break;
        }
    }
}
