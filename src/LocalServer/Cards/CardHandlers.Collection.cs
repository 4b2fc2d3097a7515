using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Cards;

internal sealed partial class CardHandlers
{
    private async Task ListCollection(Session session, string roleId, Fields fields) =>
        session.Send(CardMessages.CollectionFrame(await cards.CollectionAsync(roleId)));

    private async Task CountPacks(Session session, string roleId, Fields fields) =>
        session.Send(CardMessages.PackCountFrame(await cards.PackCountAsync(roleId)));

    /// <summary>Pack offer id; the bought packs go to the award chain, then the new balance follows.</summary>
    private async Task Buy(Session session, string roleId, Fields fields)
    {
        var (offer, packs, balance) = await cards.BuyPacksAsync(roleId, fields.Int(0));
        session.Send(CardMessages.RewardFrame(RewardType.CardPack, "", offer.Packs, packs));
        session.Send(offer.Currency == PackCurrency.Gold ? RoleMessages.GoldFrame(balance) : RoleMessages.DiamondFrame(balance));
    }

    /// <summary>The drawn cards join the collection at once; the client sees them on its next collection request.</summary>
    private async Task Open(Session session, string roleId, Fields fields)
    {
        var (packs, drawn) = await cards.OpenPackAsync(roleId, Random.Shared);
        session.Send(CardMessages.PackOpenedFrame(packs, drawn));
    }

    /// <summary>Physical packs come only with physical cards, which this server does not hand out.</summary>
    private Task OpenPhysical(Session session, string roleId, Fields fields) =>
        throw new CardRefusal(CardTextKeys.NoCardPack, "no physical pack to open");

    /// <summary>Card id, byte copies.</summary>
    private async Task CraftCard(Session session, string roleId, Fields fields)
    {
        var (owned, pieces) = await cards.CraftAsync(roleId, fields.Str(0), fields.Byte(1));
        session.Send(CardMessages.CardCraftedFrame(fields.Str(0), owned));
        session.Send(RoleMessages.CardPieceFrame(pieces));
    }

    /// <summary>Card id, byte copies.</summary>
    private async Task SellCard(Session session, string roleId, Fields fields)
    {
        var (owned, pieces) = await cards.SellAsync(roleId, fields.Str(0), fields.Byte(1));
        session.Send(CardMessages.CardSoldFrame(fields.Str(0), owned));
        session.Send(RoleMessages.CardPieceFrame(pieces));
    }

    private async Task MarkSeen(Session session, string roleId, Fields fields)
    {
        if (await cards.MarkSeenAsync(roleId, fields.Str(0)))
        {
            session.Send(CardMessages.CardSeenFrame(fields.Str(0)));
        }
    }
}
