/*
 * Assembles the main connection's server. Create fills one HandlerTable by letting each handler
 * group register its messages, then gives the table to a WireServer. The groups work on the stores
 * and services of the same LobbyContext, and the matchmaker that serves the match requests is also
 * the one told when a session closes.
 */
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>The game server: logins, relogins, cards and decks, and GM commands on the main connection.</summary>
internal static class GameServer
{
    public const string Name = "game";

    public static WireServer Create(LobbyContext context, int port)
    {
        var table = new HandlerTable();
        new LoginHandlers(context).Register(table);
        new ProfileHandlers(context).Register(table);
        new GuideHandlers(context, context.MenuGuides).Register(table);
        new MainScreenHandlers(context).Register(table);
        new CardHandlers(context.Cards, context.Log, Name).Register(table);
        // Without a battle service the PVE request gets no handler at all, while the remaining
        // groups are still registered.
        if (context.Battles is { } battles)
        {
            new PveRequestHandler(battles, context.Log).Register(table);
        }
        new LadderHandlers(context, context.Ladder).Register(table);
        new Progression.TaskHandlers(context.Tasks, context.Log).Register(table);
        new Progression.PayHandlers(context.Orders, context.Pass, context.Log).Register(table);
        new Progression.PassHandlers(context.Pass, context.Log).Register(table);
        context.Arena?.Register(table);
        context.Adventure?.Register(table);
        // Kept in a local because the close handler below must take the role out of the same
        // matchmaker that MatchHandlers uses.
        var matchmaker = Matchmaking.For(context);
        new MatchHandlers(context, matchmaker).Register(table);
        var forget = Social.SocialModule.Register(table, context, Matchmaking.LoneRobot(context));
        // ToDictionary throws on a repeated key, so two groups claiming the same command number
        // stop Create instead of one hiding the other.
        var gm = LobbyGmCommands.For(context.Store).Concat(CardGmCommands.For(context.Cards))
            .Concat(SeasonGmCommands.For(context.Ladder, context.Cards, context.Store)).Concat(LadderGmCommands.For(context.Ladder))
            .Concat(Arena.RunGmCommands.For(context.Battles)).Concat(Battle.BattleGmCommands.For(context.Battles)).ToDictionary();
        new GmHandler(Name, gm, context.Log).Register(table);
        var server = new WireServer(Name, port, table, context.Log, battle: false);
        // Cleans up after a session that had a role. A session marked as turned out is skipped, so
        // its closing leaves the role's presence and matchmaking entry untouched. The task from
        // forget is started but not awaited, so closing does not wait for it.
        server.SessionClosed += session =>
        {
            if (session.RoleId is { } roleId && !session.IsTurnedOut)
            {
                context.Presence.Release(roleId, session);
                matchmaker.Leave(roleId);
                _ = forget(roleId);
            }
        };
        return server;
    }
}
