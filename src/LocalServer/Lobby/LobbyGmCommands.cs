/*
 * Overwrites the calling session's own gold or diamond balance with a typed count. The table from
 * For picks currency and reply frame by command number, and both entries run through Set, which
 * stores the balance before telling the client.
 */
using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>The game server's GM commands (odd numbers, sent on the main connection).</summary>
internal static class LobbyGmCommands
{
    public const int SetGold = 1;
    public const int SetDiamonds = 3;

    public static IReadOnlyDictionary<int, GmCommand> For(AccountStore store) => new Dictionary<int, GmCommand>
    {
        [SetGold] = (session, value, _) => Set(store, session, Currency.Gold, value, RoleMessages.GoldFrame),
        [SetDiamonds] = (session, value, _) => Set(store, session, Currency.Diamond, value, RoleMessages.DiamondFrame),
    };

    private static async Task<bool> Set(AccountStore store, Session session, Currency currency, string text, Func<int, byte[]> update)
    {
        // Short-circuiting means the store is reached only with a bound role and a parsed count.
        if (session.RoleId is not { } roleId || !GmHandler.TryCount(text, out var value)
            || await store.SetCurrencyAsync(roleId, currency, value) is null)
        {
            return false;
        }
        session.Send(update(value));
        return true;
    }
}
