using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Cards;

internal sealed partial class CardStore
{
    /// <summary>Cards in one pack.</summary>
    public const int CardsPerPack = 5;

    /// <summary>The most physical packs a role may hold: their count travels in one byte.</summary>
    public const int PhysicalPackLimit = byte.MaxValue;

    public Task<int> PackCountAsync(string roleId, EntityType entity = EntityType.Virtual) => Db.RunAsync(() => Packs(roleId, entity));

    /// <summary>
    /// Opens one pack of a kind: draws collectable cards that the role owns fewer copies of that kind of than
    /// their limit, adds them as new copies of that kind, and gives the packs of that kind left with the drawn
    /// cards and their copies in drawing order.
    /// </summary>
    public Task<(int Packs, IReadOnlyList<(string CardId, int Copies)> Cards)> OpenPackAsync(string roleId, Random random,
        EntityType entity = EntityType.Virtual) =>
        Db.RunAsync(() =>
        {
            var packs = Packs(roleId, entity);
            if (packs < 1)
            {
                throw new CardRefusal(CardTextKeys.NoCardPack, $"no {entity} pack to open");
            }
            var owned = Collection(roleId).Where(c => c.Entity == entity).ToDictionary(c => c.CardId, c => c.Count);
            var drawn = new List<(string CardId, int Copies)>();
            for (var i = 0; i < CardsPerPack; i++)
            {
                var open = catalogue.Collectable.Where(c => owned.GetValueOrDefault(c.Id) < c.Limit).ToList();
                if (open.Count == 0)
                {
                    break;
                }
                var card = open[random.Next(open.Count)];
                owned[card.Id] = owned.GetValueOrDefault(card.Id) + 1;
                var at = drawn.FindIndex(d => d.CardId == card.Id);
                if (at < 0)
                {
                    drawn.Add((card.Id, 1));
                }
                else
                {
                    drawn[at] = (card.Id, drawn[at].Copies + 1);
                }
            }
            if (drawn.Count == 0)
            {
                throw new CardRefusal(CardTextKeys.NothingToDraw, "every collectable card is owned to its limit");
            }
            foreach (var (cardId, _) in drawn)
            {
                SetOwned(roleId, entity, cardId, owned[cardId], isNew: true);
            }
            SetPacks(roleId, packs - 1, entity);
            RefreshUsable(roleId);
            return (packs - 1, (IReadOnlyList<(string, int)>)drawn);
        });

    /// <summary>Buys a shop offer of packs; gives the packs of the offer's kind now held and the balance left of the offer's currency.</summary>
    public Task<(PackOffer Offer, int Packs, int Balance)> BuyPacksAsync(string roleId, int packId) => Db.RunAsync(() =>
    {
        var offer = catalogue.FindOffer(packId) ?? throw new CardRefusal(CardTextKeys.UnknownOffer, $"no pack offer {packId}");
        var (currency, shortKey) = offer.Currency switch
        {
            PackCurrency.Gold => (Currency.Gold, CardTextKeys.NotEnoughGold),
            PackCurrency.Diamond => (Currency.Diamond, CardTextKeys.NotEnoughDiamonds),
            _ => throw new CardRefusal(CardTextKeys.UnknownOffer, $"pack offer {packId} has no known currency"),
        };
        var balance = Db.ReadCurrency(roleId, currency) ?? throw new InvalidOperationException($"no role {roleId}");
        if (offer.Cost < 0 || offer.Packs < 1 || balance < offer.Cost)
        {
            throw new CardRefusal(shortKey, $"pack offer {packId} costs {offer.Cost}, {balance} held");
        }
        var packs = checked(Packs(roleId, offer.Entity) + offer.Packs);
        if (offer.Entity == EntityType.Physical && packs > PhysicalPackLimit)
        {
            throw new CardRefusal(CardTextKeys.TooManyPhysicalPacks, $"{packs} physical packs would be held", PhysicalPackLimit.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        Db.WriteCurrency(roleId, currency, balance - offer.Cost);
        SetPacks(roleId, packs, offer.Entity);
        return (offer, packs, balance - offer.Cost);
    });

    /// <summary>Adds a counted reward (gold, card pieces or packs) and gives the new total.</summary>
    public Task<int> GrantItemAsync(string roleId, RewardType type, int count) => Db.RunAsync(() =>
    {
        if (type == RewardType.CardPack)
        {
            var packs = checked(Packs(roleId) + count);
            SetPacks(roleId, packs);
            return packs;
        }
        var currency = type switch
        {
            RewardType.Gold => Currency.Gold,
            RewardType.CardPiece => Currency.CardPiece,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        return Db.AddCurrency(roleId, currency, count);
    });

    /// <summary>The role's unopened packs, read inside a command that is running.</summary>
    internal int PacksInCommand(string roleId) => Packs(roleId);

    private int Packs(string roleId, EntityType entity = EntityType.Virtual) =>
        Db.Sql($"SELECT packs FROM {PackTable(entity)} WHERE role_id = $role", ("$role", roleId)).ExecuteScalar() is long packs ? (int)packs : 0;

    private void SetPacks(string roleId, int packs, EntityType entity = EntityType.Virtual) =>
        Db.Sql($"""
            INSERT INTO {PackTable(entity)} (role_id, packs) VALUES ($role, $packs)
            ON CONFLICT (role_id) DO UPDATE SET packs = excluded.packs
            """, ("$role", roleId), ("$packs", packs)).ExecuteNonQuery();

    // Two fixed table names, never text from the wire.
    private static string PackTable(EntityType entity) => entity == EntityType.Physical ? "physical_card_packs" : "card_packs";
}
