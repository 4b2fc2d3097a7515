using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattlePlayback;

/// <summary>
/// Random, truncated and reordered module-102 frames through the real decoder and queue: nothing
/// escapes, the queue drains and the board keeps every uuid in one place and three troops an area.
/// </summary>
[Collection(Data.ConfigCollection.Name)]
public sealed class FuzzTests
{
    private static readonly int FrameCount = int.TryParse(Environment.GetEnvironmentVariable("BATTLE_FUZZ_FRAMES"), out var n) ? n : 100_000;
    private const int Batch = 40;

    /// <summary>Each battle takes this many frames; a fresh battle then starts, as a long run of garbage ends a real one too.</summary>
    private const int FramesPerBattle = 2_000;

    // Values the server really sends, so that misread fields still land on the board often.
    private static readonly int[] Ints = [0, 1, 2, 3, 5, 999, 1000, 1001, 1002, 1003, 1004, 1005, 1006, -1];
    private static readonly string[] Strings = ["", "0", "10001", "10002", "20001", "30001", "C_TroopMine", "C_HandCardMine3", "Warcry"];
    private static readonly int[] Bytes = [0, 1, 2, 3, 4, 5, 255];

    private static byte[] RandomFrame(Random rng, int[] ids)
    {
        var frame = new Frame(rng.Next(10) == 0 ? rng.Next(256) : ids[rng.Next(ids.Length)]);
        var tokens = rng.Next(0, 24);
        for (var i = 0; i < tokens; i++)
        {
            _ = rng.Next(4) switch
            {
                0 => frame.B(rng.Next(2) == 1),
                1 => frame.C(Bytes[rng.Next(Bytes.Length)]),
                2 => frame.I(Ints[rng.Next(Ints.Length)]),
                _ => frame.S(Strings[rng.Next(Strings.Length)]),
            };
        }

        var bytes = frame.Bytes;
        return rng.Next(5) == 0 && bytes.Length > 1 ? bytes[..rng.Next(1, bytes.Length)] : bytes;
    }

    [Fact]
    public void Random_frames_never_break_playback_or_the_board()
    {
        var rng = new Random(102);
        var ids = Enumerable.Range(1, 214).Where(S.IsHandled).Where(id => id != S.FORCE_EXIT_BATTLE).ToArray();
        for (var battle = 0; battle * FramesPerBattle < FrameCount; battle++)
        {
            FuzzOneBattle(rng, ids, Math.Min(FramesPerBattle, FrameCount - battle * FramesPerBattle));
        }
    }

    private static void FuzzOneBattle(Random rng, int[] ids, int frameCount)
    {
        using var rig = new BattleRig().Begin();
        Game.Clock.TimeScale = 200;
        for (var sent = 0; sent < frameCount; sent += Batch)
        {
            var frames = Enumerable.Range(0, Batch).Select(_ => RandomFrame(rng, ids)).ToList();
            if (rng.Next(3) == 0)
            {
                frames = [.. frames.OrderBy(_ => rng.Next())];
            }

            foreach (var frame in frames)
            {
                rig.Feed(frame);
            }

            rig.Feed(new Frame(S.STACK_FORCE_END).B(true));
            Assert.True(rig.Host.RunUntil(() => !rig.Queue.bExcuting && rig.Queue.Count == 0, 600), $"the queue did not drain after {sent} frames");
            AssertBoardConsistent(rig.Bm);
            // A card type that does not fit its card id makes the rules-text builder report the text it cannot build: its report, not a fault.
            var errors = rig.Errors.Where(e => !e.Contains("卡牌描述有误", StringComparison.Ordinal)).ToList();
            Assert.True(errors.Count == 0, string.Join("\n", errors));
        }
    }

    private static void AssertBoardConsistent(BattleManager bm)
    {
        var places = new List<int>();
        for (var area = 0; area < BoardIndex.AreaCount; area++)
        {
            foreach (var bMine in new[] { true, false })
            {
                var count = bm.m_TroopCardMgr.GetTroopCountInArea(bMine, area);
                Assert.InRange(count, 0, BoardIndex.TroopSlots);
                for (var slot = 0; slot < count; slot++)
                {
                    places.Add(bm.m_TroopCardMgr.GetCard(bMine, area, slot)!.UUID);
                }
            }
        }

        places.AddRange(bm.m_ArtiTrapMgr.OnBoard(true).Concat(bm.m_ArtiTrapMgr.OnBoard(false)).Select(c => c.UUID));
        places.AddRange(bm.m_HandCardMgr.GetHandCardListM().Select(c => c.UUID));
        places.AddRange(bm.m_HandCardMgr.GetHandCardListE().Select(c => c.UUID));
        // Display copies end with their record, so face-up objects never outnumber the uuids that own them.
        var hands = bm.m_HandCardMgr;
        Assert.Empty(hands.Clones);
        // A card on its way out (a candidate left over at the end of a find) is no longer registered.
        var faceUp = (bm.m_HandCardBoard ?? bm.Node).GetComponentsInChildren<HandCard>().Count(c => !c.Node.IsDestroyed && !c.IsLeaving);
        Assert.True(faceUp <= hands.m_dicHandCard.Count, $"{faceUp} face-up card objects for {hands.m_dicHandCard.Count} registered uuids");

        var twice = places.GroupBy(u => u).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.True(twice.Count == 0, $"uuids in two places: {string.Join(", ", twice)}");
    }
}
