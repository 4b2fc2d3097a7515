/*
 * Plays one battle against a local server over two loopback connections, the first for login and
 * deck choice, the second for the battle itself. RunAsync reads frames and hands them to Track,
 * which keeps the hand, troops and turn state and queues replies but sends nothing. TakeTurn and
 * Answer send through Command, which reads up to the end-of-reply mark, tracking whatever comes
 * before it. All of this runs as one sequential flow, so the fields need no locking, and a battle
 * frame must be read from one place at a time. An instance serves one battle, as its state is not
 * reset.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.Benchmarks.Battle;

/// <summary>
/// A plain scripted player: a guest login, a robot battle, then turns that put the hand's troops on the open
/// middle area and send them at the hero, until a settlement comes. It times each command to its end-of-reply mark.
/// </summary>
internal sealed class BattleBenchClient(int gamePort, int battlePort, string device)
{
    private const int SurrenderRound = 30;

    private readonly Dictionary<int, (int Type, int Cost)> _hand = [];
    /// <summary>The own troops on the board and the area each stands in.</summary>
    private readonly Dictionary<int, int> _troops = [];
    /// <summary>
    /// Replies wait here because Track may run inside Command's read loop, where sending at once
    /// would mix two replies up; Answer sends them after the mark.
    /// </summary>
    private readonly Queue<PayloadWriter> _answers = new();
    private NetworkStream _battle = null!;
    private int _resource;
    private int _enemyHero;
    /// <summary>
    /// Counts own turns only: Track raises it when a 211 frame carries true.
    /// </summary>
    private int _round;
    private bool _myTurn;
    private bool _turnPending;
    private bool _over;

    public List<double> Latencies { get; } = [];

    public List<double> Pings { get; } = [];

    public bool Settled => _over;

    public async Task RunAsync(Func<string, Task<int>> deckOf)
    {
        using var mainSocket = await ConnectAsync(gamePort);
        await using var main = new NetworkStream(mainSocket);
        await main.WriteAsync(new PayloadWriter(1, 1).Utf("PC").Utf("official").Utf("bench").Utf(Guid.NewGuid().ToString())
            .Utf(device).Utf(device).Utf("TOURIST|").Bool(true).Utf("").ToFrame());
        var roleId = "";
        await foreach (var payload in UntilMark(main))
        {
            if (payload[1] == 1 && payload[0] == 2)
            {
                // The reader starts past the two id bytes. Tuple elements are evaluated left to
                // right, so the first three reads only move it on to the role id.
                var reader = new PayloadReader(payload, 2);
                (_, _, _, roleId) = (reader.ReadUtf(), reader.ReadShort(), reader.ReadBool(), reader.ReadUtf());
            }
        }
        // The deck is looked up by role id, so the login reply must have been read to its mark
        // first.
        await main.WriteAsync(new PayloadWriter(1, 6).Int(await deckOf(roleId)).Utf("1").ToFrame());
        await foreach (var _ in UntilMark(main))
        {
            // The battle address; the bench knows the port already.
        }

        using var battleSocket = await ConnectAsync(battlePort);
        _battle = new NetworkStream(battleSocket);
        await _battle.WriteAsync(new PayloadWriter(101, 1).Utf(roleId).ToFrame());
        // The byte after the two id bytes is kept and sent back in the 101/6 frame below. The
        // second frame is read only to take it off the stream.
        var token = (await ReadAsync(_battle))[2];
        await ReadAsync(_battle);
        await Ping();
        await _battle.WriteAsync(new PayloadWriter(101, 6).Byte(token).ToFrame());
        while (!_over)
        {
            var payload = await ReadAsync(_battle);
            Track(payload);
            // Track has already put the three opening cards in the hand when this frame is
            // answered.
            if (payload[0] == 102 && payload[1] == 2)
            {
                await Command(new PayloadWriter(102, 2));
            }
            await Answer();
            // The flag is cleared before the turn is played, because the turn's own commands may
            // read the start of the next one and set it again.
            while (_turnPending && !_over)
            {
                // A turn may start inside the answer to a command, so it is taken wherever its start was read.
                _turnPending = false;
                await TakeTurn();
            }
        }
        await Ping();
    }

    private async Task TakeTurn()
    {
        // Bounds the battle's length: with a limit of 30, the 31st own turn sends 102/13 instead
        // of playing.
        if (_round > SurrenderRound)
        {
            await Command(new PayloadWriter(102, 13));
            return;
        }
        // Iterates over a copy, since replies change _hand while the loop awaits. The cost is
        // checked against the latest _resource: if 5 is left and a reply lowers it to 2, a
        // following card of cost 4 is skipped.
        foreach (var (uuid, (type, cost)) in _hand.ToList())
        {
            if (type == 1 && cost <= _resource && !_over)
            {
                await Command(new PayloadWriter(102, 4).Int(uuid).Byte(1).Byte(0).Utf(""));
            }
        }
        // Copied after the hand was played, so troops that reached the board this turn are sent as
        // well.
        foreach (var troop in _troops.Keys.ToList())
        {
            if (!_over)
            {
                await Command(new PayloadWriter(102, 5).Int(troop).Int(_enemyHero));
            }
        }
        // A reply may already have ended the turn through a 214 frame, and then no end of turn is
        // sent.
        if (!_over && _myTurn)
        {
            await Command(new PayloadWriter(102, 3));
        }
    }

    /// <summary>
    /// Sends one command and reads until the 0/2 mark. The latency is stored before Answer runs, so
    /// a queued reply is timed as a command of its own. Answer calls back into Command, so the
    /// inner call may empty the queue before the outer one looks again.
    /// </summary>
    private async Task Command(PayloadWriter command)
    {
        var start = Stopwatch.GetTimestamp();
        await _battle.WriteAsync(command.ToFrame());
        while (true)
        {
            var payload = await ReadAsync(_battle);
            if (payload[0] == 0 && payload[1] == 2)
            {
                break;
            }
            Track(payload);
        }
        Latencies.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        await Answer();
    }

    /// <summary>Answers what a card of its own asked, simply: keep the top card, strike the enemy hero, stay put where it can.</summary>
    private async Task Answer()
    {
        while (_answers.TryDequeue(out var answer) && !_over)
        {
            await Command(answer);
        }
    }

    private async Task Ping()
    {
        var start = Stopwatch.GetTimestamp();
        // A ready-made frame: the length 10 in four bytes, then the ids 0 and 1 and eight more
        // bytes, the last of them 1.
        await _battle.WriteAsync(new byte[] { 0, 0, 0, 10, 0, 1, 0, 0, 0, 0, 0, 0, 0, 1 });
        // Reads on until a 0/1 frame. Skipped frames do not reach Track, so a ping belongs only
        // before 101/6 is sent or after the settlement, not in the middle of play.
        while ((await ReadAsync(_battle)) is [not 0, ..] or [_, not 1, ..])
        {
            // Battle frames already on their way come first.
        }
        Pings.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// Updates the state from one battle frame; other groups and unlisted ids are ignored. Reads
    /// advance the reader, so fields that are not needed must still be read when a needed one
    /// follows.
    /// </summary>
    private void Track(byte[] p)
    {
        if (p[0] != 102)
        {
            return;
        }
        var r = new PayloadReader(p, 2);
        switch (p[1])
        {
            case 1:
                for (var i = 0; i < 6; i++)
                {
                    r.ReadUtf();
                }
                (_, _enemyHero) = (r.ReadInt(), r.ReadInt());
                break;
            case 2:
                r.ReadBool();
                for (var i = 0; i < 3; i++)
                {
                    AddCard(r);
                }
                break;
            // The guard itself consumes the leading flag; when it is false no case matches and the
            // frame is dropped.
            case 51 when r.ReadBool():
                _resource = r.ReadByte();
                break;
            case 100 when r.ReadBool():
                r.ReadUtf();
                var uuid = r.ReadInt();
                _hand.Remove(uuid);
                _troops[uuid] = r.ReadByte();
                break;
            case 122:
                r.ReadBool();
                for (int i = 0, n = r.ReadByte(); i < n; i++)
                {
                    // Only an entry that starts with 0 is read as a card; for another value the
                    // next byte is taken as the start of the next entry.
                    if (r.ReadByte() == 0)
                    {
                        AddCard(r);
                    }
                }
                break;
            case 186:
                for (int i = 0, n = r.ReadByte(); i < n; i++)
                {
                    _troops.Remove(r.ReadInt());
                }
                break;
            case 211:
                _myTurn = r.ReadBool();
                _round += _myTurn ? 1 : 0;
                break;
            case 212:
                // Uses the side that the last 211 frame set, so a start of the enemy's turn leaves
                // nothing pending.
                _turnPending = _myTurn;
                break;
            case 214:
                _myTurn = false;
                break;
            case 11:
                _over = true;
                break;
            case 129:
                _answers.Enqueue(new PayloadWriter(102, 12).Bool(false));
                break;
            case 144:
                _answers.Enqueue(new PayloadWriter(102, 17).Utf(_enemyHero.ToString(System.Globalization.CultureInfo.InvariantCulture)));
                break;
            case 188:
                // A summon into a full area: the first own troop of that area gives way.
                var full = r.ReadByte();
                // With no match FirstOrDefault gives a pair with key 0, so the key test tells a
                // found troop from none, and then nothing is queued.
                if (_troops.FirstOrDefault(t => t.Value == full) is { Key: > 0 } giving)
                {
                    _answers.Enqueue(new PayloadWriter(102, 15).Int(giving.Key));
                }
                break;
            case 68:
                r.ReadByte();
                _troops.Remove(r.ReadInt());
                break;
            case 145:
                r.ReadByte();
                var mover = r.ReadInt().ToString(System.Globalization.CultureInfo.InvariantCulture);
                // Queues two replies in this order: mover 1005 gives "1005|0", then "1005|2".
                _answers.Enqueue(new PayloadWriter(102, 17).Utf(mover + "|0"));
                _answers.Enqueue(new PayloadWriter(102, 17).Utf(mover + "|2"));
                break;
        }
    }

    private void AddCard(PayloadReader r)
    {
        int type = r.ReadByte(), uuid = r.ReadInt();
        r.ReadUtf();
        _hand[uuid] = (type, r.ReadByte());
        // Not used, but it must be read so that the next card in the same frame starts at the
        // right byte.
        r.ReadByte();
    }

    private static async Task<Socket> ConnectAsync(int port)
    {
        // NoDelay keeps small command frames from being held back for batching, which would show
        // up in the latencies. The caller disposes the socket, as a NetworkStream made this way
        // does not own it.
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        await socket.ConnectAsync(IPAddress.Loopback, port);
        return socket;
    }

    /// <summary>
    /// Yields the frames of one reply. The mark is consumed but not yielded, so the stream then
    /// stands at whatever follows the reply.
    /// </summary>
    private static async IAsyncEnumerable<byte[]> UntilMark(NetworkStream stream)
    {
        while (await ReadAsync(stream) is var payload && !(payload[0] == 0 && payload[1] == 2))
        {
            yield return payload;
        }
    }

    /// <summary>
    /// Reads a four-byte big-endian length, which does not count itself, and then that many bytes.
    /// A connection closed midway throws instead of returning a short frame. Callers index the
    /// first two bytes, so a payload needs at least two.
    /// </summary>
    private static async Task<byte[]> ReadAsync(NetworkStream stream)
    {
        var header = new byte[4];
        await stream.ReadExactlyAsync(header);
        var payload = new byte[BinaryPrimitives.ReadInt32BigEndian(header)];
        await stream.ReadExactlyAsync(payload);
        return payload;
    }
}
