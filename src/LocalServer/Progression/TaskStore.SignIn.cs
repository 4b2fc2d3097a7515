using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Progression;

internal sealed partial class TaskStore
{
    /// <summary>Whether today's sign-in waits, and the days of the cycle claimed so far.</summary>
    public Task<SignInOffer> SignInAsync(string roleId) => Db.RunAsync(() => Offer(roleId));

    /// <summary>
    /// Claims today's day of the cycle and pays it; null when today is already claimed or the cycle is empty.
    /// After the last day the cycle starts again.
    /// </summary>
    public Task<(SignInDay Day, int Balance)?> ClaimSignInAsync(string roleId) => Db.RunAsync<(SignInDay, int)?>(() =>
    {
        var offer = Offer(roleId);
        if (!offer.Show) return null;
        var day = catalogue.Cycle[offer.Day];
        var (currency, amount) = day.Gold > 0 ? (Currency.Gold, day.Gold) : (Currency.CardPiece, day.CardPiece);
        var balance = Db.AddCurrency(roleId, currency, amount);
        Db.Sql("""
            INSERT INTO sign_in (role_id, claimed, last_day) VALUES ($role, $claimed, $day)
            ON CONFLICT (role_id) DO UPDATE SET claimed = excluded.claimed, last_day = excluded.last_day
            """, ("$role", roleId), ("$claimed", offer.Day + 1), ("$day", Today)).ExecuteNonQuery();
        return (day, balance);
    });

    private SignInOffer Offer(string roleId)
    {
        long claimed = 0, lastDay = -1;
        using (var row = Db.Sql("SELECT claimed, last_day FROM sign_in WHERE role_id = $role", ("$role", roleId)).ExecuteReader())
        {
            if (row.Read())
            {
                claimed = row.GetInt64(0);
                lastDay = row.GetInt64(1);
            }
        }
        var cycle = catalogue.Cycle.Count;
        if (cycle == 0) return new SignInOffer(false, 0);
        if (lastDay == Today) return new SignInOffer(false, (int)(claimed % cycle == 0 ? cycle : claimed % cycle));
        return new SignInOffer(true, (int)(claimed % cycle));
    }
}
