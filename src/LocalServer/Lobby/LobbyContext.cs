using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>What the game server's handlers share.</summary>
internal sealed record LobbyContext(
    AccountStore Store,
    CardStore Cards,
    Presence Presence,
    BattleAssignments Assignments,
    IReadOnlySet<string> GmAccounts,
    Func<int> BattlePort,
    ServerLog Log)
{
    public const string Host = "127.0.0.1";

    /// <summary>The shared content tables the server checks choices against.</summary>
    public IReadOnlyDictionary<string, Content.TsvTable> Tables { get; init; } = new Dictionary<string, Content.TsvTable>();

    /// <summary>The ladder standings, match modes and season ends.</summary>
    public LadderStore Ladder { get; init; } = null!;

    /// <summary>The daily tasks and the sign-in cycle.</summary>
    public Progression.TaskStore Tasks { get; init; } = null!;

    /// <summary>The paid orders accepted so far.</summary>
    public Progression.PayStore Orders { get; init; } = null!;

    /// <summary>The battle pass's tracks and tickets.</summary>
    public Progression.PassStore Pass { get; init; } = null!;

    /// <summary>How long a lone role waits in a queue before it meets a robot.</summary>
    public TimeSpan LoneWait { get; init; } = Matchmaker.DefaultLoneWait;

    /// <summary>Where battles are made; the lobby seats its matches here.</summary>
    public BattleHall? Battles { get; init; }

    /// <summary>Where guide battles are seated; without it no guide battle is offered.</summary>
    public IGuideSeating? Guides { get; init; }

    /// <summary>The main screen's hint progress of each role.</summary>
    public MenuGuideStore MenuGuides { get; init; } = new(skipTutorial: false);

    /// <summary>Friends, applications, mail and feedback.</summary>
    public Social.SocialStore Social { get; init; } = new();

    /// <summary>How long the stand-in's bot friends take to answer.</summary>
    public TimeSpan BotDelay { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>The arena's requests; its battles are asked for on the match request.</summary>
    public Arena.ArenaHandlers? Arena { get; init; }

    /// <summary>The adventure's requests.</summary>
    public Adventure.AdventureHandlers? Adventure { get; init; }

    /// <summary>Spaces out the logins of account names and addresses that keep giving wrong passwords.</summary>
    public LoginThrottle Throttle { get; init; } = new();
}
