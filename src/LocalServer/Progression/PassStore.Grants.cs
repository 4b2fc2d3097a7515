/*
 * Turns points into levels and pays what those levels award. Grant climbs the season and, unless
 * told otherwise, the current week; both use Climb, which calls Pay for each award and collects
 * the drops in one shared list. It has to run inside a command of the store, so that points,
 * awards and balances change together. The new level and points are written after the climb has
 * paid.
 */
using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Cards;

namespace ThreeTemples.LocalServer.Progression;

internal sealed partial class PassStore
{
    /// <summary>Adds points to the season and the current week; every level reached pays its awards.</summary>
    private PassGrowth Grant(string roleId, int points, bool week = true)
    {
        // Season inserts the role's row when it is missing, which the plain UPDATE in WriteSeason
        // relies on.
        var (level, old, ticket) = Season(roleId);
        var drops = new List<BattleDrop>();
        // Points left from earlier grants count towards the next level. If a level cost 100, level
        // 2 with 80 points and a grant of 150 would make 230, giving level 4 with 30 left.
        var (newLevel, newPoints) = Climb(level, old + points, catalogue.SeasonLimit, catalogue.Season, ticket, roleId, drops);
        WriteSeason(roleId, newLevel, newPoints);
        // Bought levels pass week as false, so a purchase raises the season and leaves the weekly
        // track alone.
        if (week) GrantWeek(roleId, points, ticket, drops);
        // Balances are read last so that they include the awards of both tracks.
        return new PassGrowth(level, old, newLevel, newPoints, drops) { Balances = Balances(roleId) };
    }

    private void GrantWeek(string roleId, int points, bool ticket, List<BattleDrop> drops)
    {
        var week = CurrentWeek(roleId);
        var (weekLevel, weekPoints) = Week(roleId, week);
        var track = catalogue.Week(week);
        // Max throws on an empty list, so a week without levels gets a top of 0, and Climb then
        // returns level 0 with no points.
        var top = track.Count == 0 ? 0 : track.Max(l => l.Level);
        var (wl, wp) = Climb(weekLevel, weekPoints + points, top, track, ticket, roleId, drops);
        WriteWeek(roleId, week, wl, wp);
    }

    /// <summary>What the role holds after a grant, for the role messages that follow the reply.</summary>
    private PassBalances Balances(string roleId) => new(
        Db.ReadCurrency(roleId, Currency.Gold) ?? 0,
        Db.ReadCurrency(roleId, Currency.Diamond) ?? 0,
        Db.ReadCurrency(roleId, Currency.CardPiece) ?? 0,
        Db.Sql("SELECT packs FROM card_packs WHERE role_id = $role", ("$role", roleId)).ExecuteScalar() is long packs ? (int)packs : 0);

    /// <summary>Raises whole levels out of the points up to the limit; a track at its top keeps no points.</summary>
    private (int Level, int Points) Climb(int level, int points, int limit, IReadOnlyList<PassLevel> track, bool ticket, string roleId,
        List<BattleDrop> drops)
    {
        // Each pass buys one level, so a large grant pays every level it crosses and not just the
        // last.
        while (points >= catalogue.LevelCost && level < limit)
        {
            points -= catalogue.LevelCost;
            level++;
            // Without the ticket the advanced award is left out here; BuyTicketAsync pays it later
            // for the levels already reached.
            foreach (var award in track.Where(l => l.Level == level).SelectMany(l => ticket ? new[] { l.Normal, l.Advanced } : [l.Normal]))
            {
                if (award is not null) drops.Add(Pay(roleId, award));
            }
        }
        // At the limit the leftover points are dropped, and a stored level above the limit comes
        // back as the limit.
        return level >= limit ? (limit, 0) : (level, points);
    }

    /// <summary>Pays one award and gives its drop entry as the client's award chain shows it.</summary>
    private BattleDrop Pay(string roleId, PassAward award)
    {
        // Param holds a number for currencies and packs but a card id for cards, so text that does
        // not parse gives 0 instead of throwing.
        var count = int.TryParse(award.Param, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0;
        switch ((RewardType)award.Type)
        {
            case RewardType.Gold: Db.AddCurrency(roleId, Currency.Gold, count); break;
            case RewardType.CardPiece: Db.AddCurrency(roleId, Currency.CardPiece, count); break;
            case RewardType.CardPack:
                // The insert covers a role without a row; otherwise the amounts add up, so 2 packs
                // held and 3 awarded make 5.
                Db.Sql("""
                    INSERT INTO card_packs (role_id, packs) VALUES ($role, $n)
                    ON CONFLICT (role_id) DO UPDATE SET packs = packs + excluded.packs
                    """, ("$role", roleId), ("$n", count)).ExecuteNonQuery();
                break;
            case RewardType.Card:
                // A card award is one copy whatever the parsed count. A card already owned gains a
                // copy and is marked new again.
                Db.Sql("""
                    INSERT INTO owned_cards (role_id, entity, card_id, count, is_new) VALUES ($role, $entity, $card, 1, 1)
                    ON CONFLICT (role_id, entity, card_id) DO UPDATE SET count = count + 1, is_new = 1
                    """, ("$role", roleId), ("$entity", (int)EntityType.Virtual), ("$card", award.Param)).ExecuteNonQuery();
                return new BattleDrop(award.Type, award.Param, 1, 0);
        }
        // These drops carry an amount and no name; the card case has returned above with its id
        // and a count of 1.
        return new BattleDrop(award.Type, "", count, 0);
    }
}
