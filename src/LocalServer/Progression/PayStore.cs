using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Progression;

/// <summary>The paid orders the server has accepted, each once: a resent order is confirmed again but never counted twice.</summary>
internal sealed class PayStore : IRoleData
{
    private AccountStore? _store;

    private AccountStore Db => _store ?? throw new InvalidOperationException("the order table has not been opened");

    public void CreateSchema(AccountStore store)
    {
        _store = store;
        store.Sql("""
            CREATE TABLE IF NOT EXISTS pay_orders (
                order_id TEXT PRIMARY KEY,
                role_id TEXT NOT NULL REFERENCES roles(role_id),
                product_id TEXT NOT NULL);
            """).ExecuteNonQuery();
    }

    public void SeedRole(AccountStore store, string roleId, bool english)
    {
    }

    /// <summary>
    /// Records the order and credits its diamonds in one command; First is false, and nothing is credited, when its id
    /// was accepted before, by this role or another. Balance is the diamonds held after a first acceptance.
    /// </summary>
    public Task<(bool First, int? Balance)> AcceptAsync(string roleId, string orderId, string productId, int diamonds) => Db.RunAsync(() =>
    {
        var first = Db.Sql("INSERT OR IGNORE INTO pay_orders (order_id, role_id, product_id) VALUES ($order, $role, $product)",
            ("$order", orderId), ("$role", roleId), ("$product", productId)).ExecuteNonQuery() == 1;
        if (!first) return (false, (int?)null);
        var balance = Db.AddCurrency(roleId, Currency.Diamond, diamonds);
        return (true, (int?)balance);
    });
}
