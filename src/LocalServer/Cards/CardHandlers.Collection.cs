using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Cards;

internal sealed partial class CardHandlers
{
    private async Task ListCollection(Session session, string roleId, Fields fields) =>
        session.Send(CardMessages.CollectionFrame(await cards.CollectionAsync(roleId)));

    /// <summary>Both kinds of pack: the digital count, then the physical one.</summary>
    private async Task CountPacks(Session session, string roleId, Fields fields)
    {
        session.Send(CardMessages.PackCountFrame(await cards.PackCountAsync(roleId)));
        session.Send(CardMessages.PhysicalPackCountFrame(await cards.PackCountAsync(roleId, EntityType.Physical)));
    }

    /// <summary>
    /// Pack offer id; the bought packs go to the award chain, named by their pack type when physical, then the new balance follows. The award's count
    /// stays the digital one; physical packs bought report their own count after it.
    /// </summary>
    private async Task Buy(Session session, string roleId, Fields fields)
    {
        var (offer, packs, balance) = await cards.BuyPacksAsync(roleId, fields.Int(0));
        var physical = offer.Entity == EntityType.Physical;
        session.Send(CardMessages.RewardFrame(RewardType.CardPack, physical ? PackOffer.PhysicalPackType : "", offer.Packs, physical ? await cards.PackCountAsync(roleId) : packs));
        if (physical)
        {
            session.Send(CardMessages.PhysicalPackBoughtFrame(packs));
        }
        session.Send(offer.Currency == PackCurrency.Gold ? RoleMessages.GoldFrame(balance) : RoleMessages.DiamondFrame(balance));
    }

    /// <summary>The drawn cards join the collection at once; the client sees them on its next collection request.</summary>
    private async Task Open(Session session, string roleId, Fields fields)
    {
        var (packs, drawn) = await cards.OpenPackAsync(roleId, Random.Shared);
        session.Send(CardMessages.PackOpenedFrame(packs, drawn));
    }

    private async Task OpenPhysical(Session session, string roleId, Fields fields)
    {
        var (packs, drawn) = await cards.OpenPackAsync(roleId, Random.Shared, EntityType.Physical);
        session.Send(CardMessages.PackOpenedFrame(packs, drawn, EntityType.Physical));
    }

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
