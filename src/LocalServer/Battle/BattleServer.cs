/*
 * Assembles the battle server: one handler table takes the login, battle and GM handlers, and a
 * close hook gives a role's battle session back.
 */
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>The battle server's listener; the battle itself is played by later handlers.</summary>
internal static class BattleServer
{
    public const string Name = "battle";

    public static WireServer Create(BattleContext context, int port)
    {
        var table = new HandlerTable();
        new BattleLoginHandlers(context).Register(table);
        // Without a hall the logins are still registered, but no battle command is.
        if (context.Hall is { } hall)
        {
            new BattleRequestHandlers(hall, context.Log).Register(table);
        }
        new GmHandler(Name, new Dictionary<int, GmCommand>(), context.Log).Register(table);
        var server = new WireServer(Name, port, table, context.Log, battle: true);
        server.SessionClosed += session =>
        {
            // A session turned out by a newer login is skipped, because the role's claim now
            // belongs to its replacement.
            if (session.RoleId is { } roleId && !session.IsTurnedOut)
            {
                context.BattleSessions.Release(roleId, session);
            }
        };
        return server;
    }
}
