using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Battle;

namespace ThreeTemples.LocalServer.Progression;

internal sealed partial class PassStore
{
    /// <summary>
    /// Buys the season ticket: takes its diamonds and pays the advanced awards of the levels already reached.
    /// Null when the ticket is held already or the diamonds do not reach the price; nothing is taken then.
    /// </summary>
    public Task<(PassGrowth Growth, int Diamonds)?> BuyTicketAsync(string roleId) => Db.RunAsync<(PassGrowth, int)?>(() =>
    {
        var (level, points, ticket) = Season(roleId);
        var diamonds = Db.ReadCurrency(roleId, Currency.Diamond) ?? throw new InvalidOperationException($"no role {roleId}");
        if (ticket || diamonds < catalogue.TicketCost) return null;
        Db.WriteCurrency(roleId, Currency.Diamond, diamonds - catalogue.TicketCost);
        Db.Sql("UPDATE pass_season SET ticket = 1 WHERE role_id = $role", ("$role", roleId)).ExecuteNonQuery();
        var drops = new List<BattleDrop>();
        foreach (var award in catalogue.Season.Where(l => l.Level <= level).Select(l => l.Advanced))
        {
            if (award is not null) drops.Add(Pay(roleId, award));
        }
        var week = CurrentWeek(roleId);
        var weekLevel = Week(roleId, week).Level;
        foreach (var award in catalogue.Week(week).Where(l => l.Level <= weekLevel).Select(l => l.Advanced))
        {
            if (award is not null) drops.Add(Pay(roleId, award));
        }
        return (new PassGrowth(level, points, level, points, drops) { Balances = Balances(roleId) }, diamonds - catalogue.TicketCost);
    });

    /// <summary>
    /// Buys a level offer: takes its diamonds and raises the season by its levels, paying them. Null for an offer that
    /// does not exist, one that would pass the season's limit, or one the diamonds do not reach; nothing is taken then.
    /// </summary>
    public Task<(PassGrowth Growth, int Diamonds)?> BuyLevelsAsync(string roleId, int levels) => Db.RunAsync<(PassGrowth, int)?>(() =>
    {
        if (!catalogue.LevelPrices.TryGetValue(levels, out var price) || levels < 1) return null;
        var (level, _, _) = Season(roleId);
        var diamonds = Db.ReadCurrency(roleId, Currency.Diamond) ?? throw new InvalidOperationException($"no role {roleId}");
        if (catalogue.SeasonLimit - level < levels || diamonds < price) return null;
        Db.WriteCurrency(roleId, Currency.Diamond, diamonds - price);
        return (Grant(roleId, levels * catalogue.LevelCost, week: false), diamonds - price);
    });
}
