/*
 * Builds the stores, the battle hall, the lobby and the two wire servers, ties them together and
 * runs them as one unit. Start loads the content tables, opens one AccountStore over the separate
 * data stores, then creates the hall, the battle server and the game server in that order, since
 * each needs the one before. The listeners start last, when handlers and limits are in place.
 * DisposeAsync takes it down again: battles, listeners, then the store.
 */
using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Content;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer;

/// <summary>The stand-in's servers over one store, started together and announced in order.</summary>
internal sealed class StandIn : IAsyncDisposable
{
    private StandIn(AccountStore store, CardStore cards, LadderStore ladder, WireServer game, WireServer battle, BattleAssignments assignments, BattleHall hall,
        IReadOnlyList<IListener> listeners, LoginThrottle throttle)
    {
        Hall = hall;
        Throttle = throttle;
        Store = store;
        Cards = cards;
        Ladder = ladder;
        Game = game;
        Battle = battle;
        Assignments = assignments;
        Listeners = listeners;
    }

    public AccountStore Store { get; }

    public CardStore Cards { get; }

    public LadderStore Ladder { get; }

    public WireServer Game { get; }

    public WireServer Battle { get; }

    public BattleAssignments Assignments { get; }

    public BattleHall Hall { get; }

    public LoginThrottle Throttle { get; }

    /// <summary>
    /// The constructor does not set this; Start, which alone calls it, fills it in the object
    /// initializer, so callers do not meet the null.
    /// </summary>
    public Social.SocialStore Social { get; private init; } = null!;

    /// <summary>The arena's and the adventure's requests and battle results.</summary>
    public (Arena.ArenaHandlers Arena, Adventure.AdventureHandlers Adventure) Runs { get; private set; }

    /// <summary>Every listener in announcement order.</summary>
    public IReadOnlyList<IListener> Listeners { get; }

    /// <param name="content">The tables the card rules come from; read from the options' content folder when absent.</param>
    /// <param name="timing">The battle clocks; tests shorten them.</param>
    /// <param name="seed">Fixes every battle's random source.</param>
    public static StandIn Start(ServerOptions options, ServerLog log, PasswordHasher? hasher = null, ContentSet? content = null, BattleTiming? timing = null, int? seed = null)
    {
        var set = content ?? ContentSet.Load(ContentSet.FindFolder(options.ContentFolder));
        var cards = new CardStore(CardCatalogue.Load(set));
        var ladder = new LadderStore(new LadderRules(set.Tables));
        var tasks = new Progression.TaskStore(Progression.TaskCatalogue.Load(set.Tables));
        var orders = new Progression.PayStore();
        var pass = new Progression.PassStore(Progression.PassCatalogue.Load(set.Tables));
        var social = new Social.SocialStore();
        var menuGuides = new MenuGuideStore(options.TutorialDone);
        var (arenaRuns, adventureRuns) = (new Arena.ArenaStore(), new Adventure.AdventureStore());
        var records = new BattleRecords();
        // Each data store in this list shares the one database. SocialStore, for one, throws until
        // its CreateSchema has received the account store, so a new store with tables belongs in
        // the list too.
        var store = new AccountStore(options.DataFolder, hasher, [cards, records, ladder, tasks, orders, pass, social, arenaRuns, adventureRuns, menuGuides])
        {
            NewRolesSkipTutorial = options.TutorialDone,
        };
        // The hall, the battle server and the lobby must hold these same two instances, or they
        // would disagree about who is present and who is seated where.
        var presence = new Presence();
        var assignments = new BattleAssignments();
        var library = new Battle.Rules.CardLibrary(set.Tables);
        // The hall needs the battle server's port and the battle server needs the hall. The hall
        // therefore gets a function that reads this variable later; calling it before
        // BattleServer.Create has returned would hit null.
        WireServer? battle = null;
        if (records.CalledOffAtStart > 0)
        {
            log.Line($"stand-in: {records.CalledOffAtStart} battles were being played when it last stopped; called off, their players are told at their next login");
        }
        // The with expression binds tighter than ??, so options.Turn changes only the standard
        // timing; a timing passed by the caller is used as it is.
        var hall = new BattleHall(store, cards, assignments, library, new RobotCatalogue(set.Tables, library), () => battle!.Port, timing ?? BattleTiming.Standard with { Turn = options.Turn }, log)
        {
            Seed = seed,
            Guides = new Battle.Guide.GuideCatalogue(set.Tables, library),
            MainSessions = presence,
        };
        // Result handlers, here and in OpenRuns, are added before a listener starts, so no battle
        // can end without them.
        hall.AddResultsHandler(LadderResults.For(ladder));
        hall.AddResultsHandler(Progression.TaskResults.For(tasks, pass));
        var (arena, adventure) = OpenRuns(set, cards.Catalogue, store, arenaRuns, adventureRuns, hall, log);
        battle = BattleServer.Create(new BattleContext(store, presence, assignments, log) { Hall = hall }, options.BattlePort);
        var throttle = new LoginThrottle { FreeGuests = options.Limits.NewGuestsAtOnce };
        var lobby = new LobbyContext(store, cards, presence, assignments, options.GmAccounts, () => battle.Port, log)
        {
            Tables = set.Tables,
            Battles = hall,
            Ladder = ladder,
            Tasks = tasks,
            Orders = orders,
            Pass = pass,
            Social = social,
            LoneWait = options.LoneWait,
            Throttle = throttle,
            MenuGuides = menuGuides,
            // The hall seats guide battles once it holds them.
            Guides = hall,
            Arena = arena,
            Adventure = adventure,
        };
        var game = GameServer.Create(lobby, options.GamePort);
        // The content server joins this list ahead of the game server, so that its line comes first.
        IListener[] listeners = [game, battle];
        var standIn = new StandIn(store, cards, ladder, game, battle, assignments, hall, listeners, throttle) { Social = social, Runs = (arena, adventure) };
        // Both servers share one set of limits, assigned before Start so that the first connection
        // already falls under it.
        game.Limits = battle.Limits = options.Limits;
        // Start is not async, so the cleanup blocks until disposal is done. It walks the whole
        // listener list, including those that never started, so disposing an unstarted listener
        // has to work.
        try
        {
            foreach (var listener in listeners)
            {
                listener.Start();
            }
        }
        catch (IOException)
        {
            // A port in use: the listeners that did start and the store close again before the error goes up.
            standIn.DisposeAsync().AsTask().GetAwaiter().GetResult();
            throw;
        }
        return standIn;
    }

    // The arena and the adventure share the give-up request and write their battles into their runs.
    private static (Arena.ArenaHandlers, Adventure.AdventureHandlers) OpenRuns(ContentSet set, CardCatalogue catalogue, AccountStore store,
        Arena.ArenaStore arenaRuns, Adventure.AdventureStore adventureRuns, BattleHall hall, ServerLog log)
    {
        // Both handlers share this one focus. The adventure is built first because the arena takes
        // its AbandonAsync.
        var focus = new Arena.RunFocus();
        var adventure = new Adventure.AdventureHandlers(store, adventureRuns, new Adventure.AdventureRules(set.Tables, catalogue), focus, log) { Hall = hall };
        // Collects the first cell of each Robot_Common row whose ShowAI is "0"; a row with "1" is
        // left out. Without the table the list is empty.
        var opponents = set.Tables.GetValueOrDefault("Robot_Common")?.Rows.Where(r => set.Tables["Robot_Common"].Get(r[0], "ShowAI") == "0").Select(r => r[0]).ToList() ?? [];
        var arena = new Arena.ArenaHandlers(store, arenaRuns, new Arena.ArenaRules(set.Tables, catalogue), focus, log)
        {
            Hall = hall,
            Opponents = opponents,
            AbandonAdventure = adventure.AbandonAsync,
        };
        hall.AddResultsHandler(arena.Results);
        hall.AddResultsHandler(adventure.Results);
        return (arena, adventure);
    }

    public async ValueTask DisposeAsync()
    {
        // Battles stop first, then the listeners close one after another. The store outlasts them
        // because requests still being handled may use it, and the log is flushed at the end to
        // take in what the shutdown wrote.
        Hall.StopAll();
        foreach (var listener in Listeners)
        {
            await listener.DisposeAsync();
        }
        await Store.DisposeAsync();
        Game.Log.FlushRepeats();
    }
}
