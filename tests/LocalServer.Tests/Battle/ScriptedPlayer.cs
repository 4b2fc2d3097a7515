using System.Globalization;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Battle;

/// <summary>
/// A player on a real battle connection that does what a person at the board can: it keeps its own view from
/// the messages, reads every one by its layout, checks that the brackets pair up, and plays its turns by trying
/// cards, targets and attacks the way a newcomer would, taking the server's refusals as they come.
/// </summary>
internal sealed partial class ScriptedPlayer(StandInFixture server, TestClient main, TestClient firstBattle, string roleId) : IAsyncDisposable
{
    private TestClient battle = firstBattle;

    private readonly Stack<int> _brackets = new();
    private readonly Dictionary<int, (string Id, int Cost, int Type)> _known = [];
    private readonly List<int> _hand = [];
    private readonly Dictionary<int, (int Area, int Slot)> _troops = [];
    private readonly Dictionary<int, (int Area, int Slot)> _enemyTroops = [];
    private readonly int[] _levels = [0, 1, 0];
    private int _resource;
    private int? _heldCopy;
    private bool _ended;
    private bool _turnPending;
    private bool _openingPending;

    public string RoleId => roleId;

    public TestClient Battle => battle;

    /// <summary>The game connection the player logged in on.</summary>
    public TestClient Main => main;

    /// <summary>Every battle message received, as its id and fields.</summary>
    public List<(byte Id, List<object> Fields)> Received { get; } = [];

    public int HeroUuid { get; private set; }

    public int EnemyHeroUuid { get; private set; }

    public bool MyTurn { get; private set; }

    public int Round { get; private set; }

    /// <summary>The settlement message, once it came.</summary>
    public (byte Id, List<object> Fields)? Settlement { get; private set; }

    /// <summary>How many plays the server cancelled.</summary>
    public int Cancels { get; private set; }

    public static async Task<ScriptedPlayer> LogInAsync(StandInFixture server, string account)
    {
        var (main, reply) = await Requests.LogInAsync(server, account, "pw", account + "-device");
        return new ScriptedPlayer(server, main, await server.ConnectBattleAsync(), reply.RoleId);
    }

    public async Task<int> FirstDeckAsync() => (await server.StandIn.Cards.DecksAsync(roleId)).First(d => d.Usable).Id;

    /// <summary>Asks the game server for a robot battle and reads the battle address it answers with.</summary>
    public async Task RequestRobotBattleAsync(string robotId)
    {
        await main.SendAsync(1, 6, await FirstDeckAsync(), robotId);
        // The player's own state, now in battle, comes beside the address.
        var reply = (await main.ReceiveReplyAsync()).Where(m => m.Id != (8, 7)).ToList();
        Assert.Equal([(1, 2), (0, 2)], reply.Select(m => m.Id));
        Assert.Equal(("127.0.0.1", server.BattlePort), (reply[0].Utf(), (int)(ushort)reply[0].Short()));
        Assert.True(reply[0].AtEnd);
    }

    /// <summary>The battle login and the scene-loaded echo, as the client sends them on INTO_BATTLE.</summary>
    public async Task EnterAsync()
    {
        await battle.SendAsync(101, 1, roleId);
        var into = await battle.ReceiveAsync();
        Assert.Equal((101, 1), into.Id);
        var token = into.Byte();
        Assert.Equal((0, 2), (await battle.ReceiveAsync()).Id);
        await battle.SendAsync(101, 6, token);
        // The battle may start inside this answer, when the opponent is there already.
        while (await NextAsync() != (0, 2))
        {
        }
    }

    /// <summary>Plays until the settlement, or until <paramref name="until"/> holds, taking each own turn with <see cref="TakeTurnAsync"/>.</summary>
    public async Task PlayToEndAsync(int surrenderAfterRound = int.MaxValue, Func<ScriptedPlayer, bool>? until = null)
    {
        while (Settlement is null && until?.Invoke(this) != true)
        {
            if (_openingPending)
            {
                _openingPending = false;
                await CommandAsync(102, 9, true, false, false);
                await CommandAsync(102, 2);
            }
            // A turn may start inside the answer to a command, so it is taken wherever its start was read.
            while (_turnPending && Settlement is null)
            {
                _turnPending = false;
                if (Round > surrenderAfterRound)
                {
                    await CommandAsync(102, 13);
                    break;
                }
                await TakeTurnAsync();
            }
            if (Settlement is null && until?.Invoke(this) != true)
            {
                await NextAsync();
                await AnswerChoicesAsync();
            }
        }
        Assert.True(until is not null || _brackets.Count == 0, "a bracket was left open");
    }

    /// <summary>Only reads, keeping the view, until <paramref name="done"/> holds.</summary>
    public async Task ReadUntilAsync(Func<ScriptedPlayer, bool> done)
    {
        while (!done(this))
        {
            await NextAsync();
        }
    }

    /// <summary>Drops the battle connection and comes back on a new one with the relogin, as after a network loss.</summary>
    public async Task ReconnectAsync(string deviceId)
    {
        await battle.DisposeAsync();
        battle = await server.ConnectBattleAsync();
        await battle.SendAsync(101, 3, roleId, deviceId);
        var into = await battle.ReceiveAsync();
        Assert.Equal((101, 1), into.Id);
        var token = into.Byte();
        Assert.Equal((0, 2), (await battle.ReceiveAsync()).Id);
        await battle.SendAsync(101, 6, token);
    }

    public async ValueTask DisposeAsync()
    {
        await battle.DisposeAsync();
        await main.DisposeAsync();
    }

    private static string Text(int uuid) => uuid.ToString(CultureInfo.InvariantCulture);
}
