using ThreeTemples.Client.App;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Output;
using ThreeTemples.LocalServer.Battle.Robots;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Content;
using ThreeTemples.Playthroughs.Harness;
using ThreeTemples.Playthroughs.Net;

namespace ThreeTemples.Playthroughs.Battle;

/// <summary>
/// The client's battle scene on a headless host, fed frames as the battle connection would feed them, for robot
/// battles straight through the stand-in's rules with the player's seat played by the robot's policy too. With a
/// rejoin chance, the board is now and then dropped and a second client is built from what the battle server sends
/// a client that enters the running battle, and it must equal the board it replaces field by field.
/// </summary>
internal sealed class WireBoard : IDisposable
{
    private const int Viewer = 0, MaxTurns = 60, MaxMoves = 40;

    private readonly HeadlessHost _host = new(RepositoryPaths.Content);
    private readonly BattleService _service = new();
    private readonly List<string> _faults = [];
    private readonly Queue<string> _lastLines = new();
    private readonly bool _compare;
    private Random? _rejoin;
    private readonly double _rejoinChance;
    private BattleRules _rules = null!;
    private Engine.Scenes.Scene _scene = null!;
    private BattleState _state = null!;
    private string _battle = "";

    /// <param name="rejoin">Picks the moments of the rejoins; none without it.</param>
    /// <param name="rejoinChance">The chance of a rejoin at each moment the server lets one in: a turn's start, a move.</param>
    public WireBoard(ContentSet content, bool compare, Random? rejoin = null, double rejoinChance = 0)
    {
        (_compare, _rejoin, _rejoinChance) = (compare, rejoin, rejoinChance);
        LeftScenes.Clear();
        Log.AddListener(Listen);
        try
        {
            Game.Start(_host);
            Templates.RegisterAll();
            ResourceMgr.GetInst().InitRes();
            ConfigData.ParseConfig((byte[])content.PackedConfig.Clone(), true);
            // The interface layers the battle's panels open in: the HUD with its log strip, the opening hand's exchange.
            Game.Scenes.Register("Main", MainScene.Build);
            Game.Scenes.Load("Main");
        }
        catch
        {
            // A board that could not be set up leaves nothing behind for the next test.
            Dispose();
            throw;
        }
    }

    private BattleManager Bm => BattleManager.GetInst() ?? throw new PlaythroughFailure("the battle scene has no root");

    /// <summary>The rejoins found equal, as "opening", "own turn" or "enemy turn", then "a new client" or "its connection back".</summary>
    public List<string> Rejoins { get; } = [];

    public static SideSetup Seat(Robot robot, int cardBack = 1) => new(new SeatInfo(null, robot.Id, robot.NameKey, robot.Head, cardBack), robot.Elements, robot.Deck);

    /// <param name="opponentFirst">
    /// The opponent settles its opening hand before the player, as a robot does at once; otherwise after the player,
    /// as a slower human would, so that the player's client waits on it.
    /// </param>
    /// <param name="rejoinSeed">Seeds the moments of this battle's rejoins afresh, so that a battle of a table replays alone.</param>
    public void Play(BattleState state, CardLibrary library, string battle, bool opponentFirst = true, int? rejoinSeed = null)
    {
        (_state, _battle) = (state, battle);
        if (rejoinSeed is { } seed && _rejoin is not null)
            _rejoin = new Random(seed);
        _rules = new BattleRules(state, library, _ => { });
        Game.Scenes.Register(battle, scene => Client.Battle.Board.BattleScene.Build(scene));
        _scene = Game.Scenes.Load(battle);
        _rules.DealOpeningHands();
        Send(BattleWriter.BeginFrame(state, Viewer));
        Send(BattleWriter.OpeningHandFrame(state, Viewer));
        if (opponentFirst)
            SettleOpponentsOpening(robot: true);
        if (_rejoin is not null)
        {
            // The exchange is where a slow connection is most likely lost: a rejoin there every battle, before the
            // player's exchange and after it, and while the player waits on the opponent.
            if (!_host.RunUntil(() => Bm.BattleTurn == Client.Data.Shared.BattleEnum.BattleTurn.ChangeCard, 60))
                throw Failure($"the opening hand's exchange did not open (turn {Bm.BattleTurn})");
            Rejoin("the opening hand", "opening", holds: false);
            Rejoin("the opening hand", "opening", holds: true);
            var hand = state.Side(Viewer).Hand.Count;
            var marked = Enumerable.Range(0, hand).Select(_ => _rejoin.Next(2) == 0).ToList();
            marked[_rejoin.Next(hand)] = true;
            Send(BattleWriter.ExchangeFrame(_rules.Exchange(Viewer, marked)));
            Rejoin("the opening hand after its exchange", "opening", holds: _rejoin.Next(2) == 0);
        }
        _rules.SetReady(Viewer);
        Send(BattleWriter.ReadyOneSideFrame(true));
        if (!opponentFirst)
        {
            if (_rejoin is not null)
                Rejoin("the opening hand, waiting on the opponent", "opening", holds: _rejoin.Next(2) == 0);
            SettleOpponentsOpening(robot: false);
        }
        Send(BattleWriter.DoneOpeningHandFrame(state.Side(Viewer)));
        Send(BattleWriter.ReadyToGoFrame(state, Viewer));
        Send(BattleWriter.ForceBeginFrame(true));
        Send(BattleWriter.EnemyOpeningHandFrame(state, Viewer));
        foreach (var frame in BattleWriter.OpeningDeckCountFrames(state, Viewer))
            Send(frame);
        Send(BattleWriter.ForceEndFrame(true));
        Bm.BattleQueueExcute();
        var side = state.FirstSide;
        for (var turn = 0; turn < MaxTurns && state.Phase != BattlePhase.Over; turn++)
        {
            Send(BattleWriter.RoundStartBeginFrame(side == Viewer));
            Publish(_rules.StartTurn(side));
            Send(BattleWriter.RoundStartEndFrame());
            // At the first turn's start the opponent's hand is still its opening hand: a rejoin there every battle.
            if (turn == 0 && _rejoin is not null)
                Rejoin("turn 0's start", side == Viewer ? "own turn" : "enemy turn", holds: _rejoin.Next(2) == 0);
            else
                MaybeRejoin($"turn {turn}'s start", side);
            for (var step = 0; step < MaxMoves && state.Phase != BattlePhase.Over && RobotPolicy.Next(_rules, side) is { } move; step++)
            {
                // A player plays only what the board already shows: the seat's own moves wait for the playback.
                if (side == Viewer)
                    Drain($"turn {turn} before a move");
                Publish(RobotPolicy.Apply(_rules, side, move));
                MaybeRejoin($"turn {turn} after move {step}", side);
            }

            if (state.Phase == BattlePhase.Over)
            {
                break;
            }

            Send(BattleWriter.RoundFinishBeginFrame(false));
            Publish(_rules.EndTurn(side));
            Send(BattleWriter.RoundFinishEndFrame(side == Viewer));
            Drain($"turn {turn}");
            if (_compare)
                Compare($"after turn {turn}");
            else
                CheckConsistent($"after turn {turn}");
            side = _rules.NextTurn(side);
        }

        Drain("the last turn");
        // Left as the client leaves a battle: its panels go with it.
        Game.Scenes.Unload(_scene);
        SceneLoaderMain.DestroyBattleUI();
        _host.Step();
        if (_faults.Count > 0)
            throw Failure("");
    }

    /// <summary>
    /// The opponent's side of the opening: its exchange, then its ready. A robot exchanges by its policy; a human one
    /// at least one card, so that the opponent's hand the player is shown is one that changed.
    /// </summary>
    private void SettleOpponentsOpening(bool robot)
    {
        var opponent = _state.Side(1 - Viewer);
        var marked = opponent.Hand.Select(c => robot ? RobotPolicy.Exchanges(c) : _rejoin?.Next(2) == 0).ToList();
        if (!robot)
            marked[_rejoin?.Next(marked.Count) ?? 0] = true;
        if (marked.Contains(true))
            _rules.Exchange(opponent.Index, marked);
        _rules.SetReady(opponent.Index);
        Send(BattleWriter.ReadyOneSideFrame(false));
    }

    private void MaybeRejoin(string when, int side)
    {
        if (_rejoin is not null && _state.Phase == BattlePhase.Playing && _state.Pending is null && _rejoin.NextDouble() < _rejoinChance)
            Rejoin(when, side == Viewer ? "own turn" : "enemy turn", holds: _rejoin.Next(2) == 0);
    }

    /// <summary>
    /// The player's client comes back into the running battle, and once both have settled it must show what it
    /// showed before. A new client (the game started again) has a fresh battle scene; a client whose battle
    /// connection came back keeps its scene and loses only its battle panels, as the server's entry reply has them
    /// go. Each gets what the battle server sends it, and plays the battle on.
    /// </summary>
    private void Rejoin(string when, string kind, bool holds)
    {
        Drain($"{when}, before the rejoin");
        _host.StepSeconds(Settle);
        var live = BoardFields.Of(Bm);
        if (!holds)
        {
            Game.Scenes.Unload(_scene);
        }
        SceneLoaderMain.DestroyBattleUI();
        _host.Step();
        if (!holds)
        {
            _scene = Game.Scenes.Load(_battle);
        }
        var frames = _state.Phase == BattlePhase.Opening
            ? BattleWriter.OpeningRejoinFrames(_state, Viewer, countdown: false)
            : BattleWriter.RejoinFrames(_state, Viewer, holds, _rules.ResumeEvents(Viewer), []);
        foreach (var frame in frames)
            Send(frame);
        Drain($"{when}, the rejoin");
        _host.StepSeconds(Settle);
        var how = holds ? "its connection back" : "a new client";
        if (BoardFields.FirstDifference(live, BoardFields.Of(Bm)) is { } difference)
            throw Failure($"{when} ({kind}, {how}): {difference}");
        Rejoins.Add($"{kind}, {how}");
    }

    /// <summary>Long enough for every tween, clip and the log strip's one-a-second entries to end.</summary>
    private const float Settle = 8;

    /// <summary>One bracket of events, as the battle server sends it; a choice of the other seat is answered at once, as its robot would.</summary>
    private void Publish(IReadOnlyList<BattleEvent> events)
    {
        Send(BattleWriter.ForceBeginFrame(true));
        foreach (var frame in events.SelectMany(e => BattleWriter.Frames(e, Viewer)))
            Send(frame);
        Send(BattleWriter.ForceEndFrame(true));
        if (_state.Phase == BattlePhase.Playing && _state.Pending is { } choice)
            Publish(_rules.AnswerForSide(choice.Side));
    }

    /// <summary>A frame without its length prefix and module byte is what the connection hands the battle service.</summary>
    private void Send(byte[] frame)
    {
        if (frame[4] != BattleService.MODULE)
            throw new PlaythroughFailure($"{_battle}: a frame of module {frame[4]} among the battle's");
        _service.ProcessMessage(null!, new ByteBuffer(frame[5..]));
    }

    private void Drain(string when)
    {
        // A queue stuck this long stays stuck: the battle ends here rather than wait on it at every later turn.
        if (!_host.RunUntil(() => !Bm.m_BattleQueueMgr.bExcuting && Bm.m_BattleQueueMgr.Count == 0, 120))
            throw Failure($"{when}: the queue did not drain, {Bm.m_BattleQueueMgr.Pending.FirstOrDefault()} first");
    }

    private void Compare(string when)
    {
        foreach (var bMine in new[] { true, false })
        {
            var side = _state.Side(bMine ? Viewer : 1 - Viewer);
            var name = bMine ? "own" : "enemy";
            Check(when, $"{name} hero hp", side.Health, Bm.m_HeroMgr.GetHeroCard(bMine)?.HP);
            var server = side.Troops.Select(t => $"{t.Uuid} in area {t.Area} {t.Attack}/{t.Health}").Order(StringComparer.Ordinal);
            var client = Bm.m_TroopCardMgr.GetAllTroopUUID(bMine).Select(u => Bm.m_TroopCardMgr.GetCard(u)!)
                .Select(t => $"{t.UUID} in area {t.AreaIndex} {t.ATK}/{t.HP}").Order(StringComparer.Ordinal);
            Check(when, $"{name} troops", string.Join(", ", server), string.Join(", ", client));
            Check(when, $"{name} levels", string.Join(' ', side.Areas.Select(a => a.Level)),
                string.Join(' ', Enumerable.Range(0, 3).Select(a => Bm.m_AreaMgr.GetAreaLevel(bMine, a))));
        }

        Check(when, "own hand", string.Join(' ', _state.Side(Viewer).Hand.Select(c => c.Uuid)),
            string.Join(' ', Bm.m_HandCardMgr.GetHandCardListM().Select(c => c.UUID)));
        Check(when, "enemy hand size", _state.Side(1 - Viewer).Hand.Count, Bm.m_HandCardMgr.GetHandCount(false));
    }

    /// <summary>Whatever the server says, a uuid stands in one place at most and an area holds three troops at most.</summary>
    private void CheckConsistent(string when)
    {
        var places = new List<int>();
        foreach (var bMine in new[] { true, false })
        {
            for (var area = 0; area < 3; area++)
            {
                var count = Bm.m_TroopCardMgr.GetTroopCountInArea(bMine, area);
                if (count > 3)
                    _faults.Add($"{when}: area {area} holds {count} troops");
            }

            places.AddRange(Bm.m_TroopCardMgr.GetAllTroopUUID(bMine));
            places.AddRange(Bm.m_ArtiTrapMgr.OnBoard(bMine).Select(c => c.UUID));
        }

        places.AddRange(Bm.m_HandCardMgr.GetHandCardListM().Select(c => c.UUID));
        places.AddRange(Bm.m_HandCardMgr.GetHandCardListE().Select(c => c.UUID));
        foreach (var twice in places.GroupBy(u => u).Where(g => g.Count() > 1))
            _faults.Add($"{when}: card {twice.Key} stands in two places");
    }

    private void Check<T>(string when, string what, T server, T client)
    {
        if (!EqualityComparer<T>.Default.Equals(server, client))
            _faults.Add($"{when}: {what} is {client} on the client, {server} on the server");
    }

    /// <summary>What went wrong in the battle being played, with the faults seen so far and the client's last log lines.</summary>
    private PlaythroughFailure Failure(string what)
    {
        var nl = Environment.NewLine;
        var head = what.Length > 0 ? $"{_battle}, {what}" : _battle;
        var faults = _faults.Count > 0 ? $"{nl}{string.Join(nl, _faults.Distinct().Take(20))}" : "";
        lock (_lastLines)
            return new PlaythroughFailure($"{head}{faults}{nl}the client's last lines:{nl}{string.Join(nl, _lastLines)}");
    }

    private void Listen(Engine.Hosting.LogEntry entry)
    {
        lock (_lastLines)
        {
            _lastLines.Enqueue($"  {entry.Kind}: {entry.Message}");
            if (_lastLines.Count > 12)
                _lastLines.Dequeue();
        }
        // A record the board cannot apply is skipped by design; against this server none may be, once it reports all it should.
        var skipped = entry.Message.Contains("skipped", StringComparison.Ordinal) || entry.Message.Contains("dropped", StringComparison.Ordinal);
        if (entry.Kind is LogKind.Error or LogKind.Exception || (_compare && skipped))
            _faults.Add($"{entry.Kind}: {entry.Message}");
    }

    public void Dispose()
    {
        Log.RemoveListener(Listen);
        // The main screen's panels, and a battle scene a failed battle left, go with their scenes, so none of them
        // hears a later test's replies.
        LeftScenes.DestroyAll();
        ConfigData.m_ConfigData.Clear();
        _host.Dispose();
    }
}
