using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Cards;

internal sealed partial class CardStore
{
    /// <summary>Cards in one pack.</summary>
    public const int CardsPerPack = 5;

    public Task<int> PackCountAsync(string roleId) => Db.RunAsync(() => Packs(roleId));

    /// <summary>
    /// Opens one pack: draws collectable cards that the role owns fewer of than their limit, adds them as new,
    /// and gives the packs left with the drawn cards and their copies in drawing order.
    /// </summary>
    public Task<(int Packs, IReadOnlyList<(string CardId, int Copies)> Cards)> OpenPackAsync(string roleId, Random random) =>
        Db.RunAsync(() =>
        {
            var packs = Packs(roleId);
            if (packs < 1)
            {
                throw new CardRefusal(CardTextKeys.NoCardPack, "no pack to open");
            }
            var owned = Collection(roleId).Where(c => c.Entity == EntityType.Virtual).ToDictionary(c => c.CardId, c => c.Count);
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
                SetOwned(roleId, EntityType.Virtual, cardId, owned[cardId], isNew: true);
            }
            SetPacks(roleId, packs - 1);
            RefreshUsable(roleId);
            return (packs - 1, (IReadOnlyList<(string, int)>)drawn);
        });

    /// <summary>Buys a shop offer of packs; gives the packs now held and the balance left of the offer's currency.</summary>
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
        var packs = checked(Packs(roleId) + offer.Packs);
        Db.WriteCurrency(roleId, currency, balance - offer.Cost);
        SetPacks(roleId, packs);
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
        var total = Db.AddCurrency(roleId, currency, count);
        return total;
    });

    /// <summary>The role's unopened packs, read inside a command that is running.</summary>
    internal int PacksInCommand(string roleId) => Packs(roleId);

    private int Packs(string roleId) =>
        Db.Sql("SELECT packs FROM card_packs WHERE role_id = $role", ("$role", roleId)).ExecuteScalar() is long packs ? (int)packs : 0;

    private void SetPacks(string roleId, int packs) =>
        Db.Sql("""
            INSERT INTO card_packs (role_id, packs) VALUES ($role, $packs)
            ON CONFLICT (role_id) DO UPDATE SET packs = excluded.packs
            """, ("$role", roleId), ("$packs", packs)).ExecuteNonQuery();
}
