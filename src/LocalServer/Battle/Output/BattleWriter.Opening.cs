using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Rules;
using static ThreeTemples.LocalServer.Battle.Output.BattleMessageIds;

namespace ThreeTemples.LocalServer.Battle.Output;

internal static partial class BattleWriter
{
    public static byte[] BeginFrame(BattleState state, int viewer)
    {
        BattleSide own = state.Side(viewer), enemy = state.Opponent(viewer);
        var w = Message(Begin).Utf(own.Seat.PlayerId).Utf(enemy.Seat.PlayerId).Utf(own.Seat.Name).Utf(enemy.Seat.Name)
            .Utf(own.Seat.Head).Utf(enemy.Seat.Head).Int(own.HeroUuid).Int(enemy.HeroUuid)
            .Byte(own.Areas[0].Element).Byte(enemy.Areas[0].Element).Byte(own.Seat.CardBack).Byte(enemy.Seat.CardBack);
        foreach (var area in own.Areas.Concat(enemy.Areas))
        {
            w.Byte(area.Element);
        }
        return w.Bool(enemy.Seat.IsRobot).ToFrame();
    }

    public static byte[] OpeningHandFrame(BattleState state, int viewer)
    {
        var w = Message(DrawOpeningHand).Bool(state.FirstSide == viewer);
        foreach (var card in state.Side(viewer).Hand)
        {
            w.Short(card);
        }
        return w.ToFrame();
    }

    public static byte[] OpeningCountdownFrame() => Message(OpeningHandCountdown).ToFrame();

    public static byte[] ExchangeFrame(IReadOnlyList<(int OldUuid, BattleCard Card)> pairs)
    {
        var w = Message(ChangeOpeningHand).Byte(pairs.Count);
        foreach (var (old, card) in pairs)
        {
            w.Int(old).Short(card);
        }
        return w.ToFrame();
    }

    public static byte[] ReadyOneSideFrame(bool mine) => Message(ReadyOneSide).Bool(mine).ToFrame();

    public static byte[] DoneOpeningHandFrame(BattleSide side)
    {
        var w = Message(DoneOpeningHand).Byte(side.Hand.Count);
        foreach (var card in side.Hand)
        {
            w.Int(card.Uuid);
        }
        return w.ToFrame();
    }

    /// <summary>
    /// The opponent's opening hand as the viewer sees it: face-down draws from the opponent's deck, which is the only
    /// way cards enter the opponent's hand on the viewer's board. Sent inside stack brackets once both are ready.
    /// </summary>
    public static byte[] EnemyOpeningHandFrame(BattleState state, int viewer)
    {
        var hand = state.Opponent(viewer).Hand;
        var w = Message(StackHandDrawEnemy).Bool(true).Byte(hand.Count);
        foreach (var card in hand)
        {
            w.Bool(false).Int(card.Uuid);
        }
        return w.ToFrame();
    }

    /// <summary>
    /// Both decks' counts as the opening hands leave them, sent beside the opponent's opening hand: until a side first
    /// draws nothing else tells them, and its pile would stand empty.
    /// </summary>
    public static IEnumerable<byte[]> OpeningDeckCountFrames(BattleState state, int viewer) =>
        state.Sides.SelectMany(side => Frames(new DeckCounted(side.Index, side.Deck.Count), viewer));

    public static byte[] ReadyToGoFrame(BattleState state, int viewer) =>
        Message(ReadyToGo).Byte(Math.Clamp(state.Side(viewer).Health, 0, 255)).Byte(Math.Clamp(state.Opponent(viewer).Health, 0, 255)).ToFrame();

    public static byte[] ForceBeginFrame(bool lockInput) => Message(StackForceBegin).Bool(lockInput).ToFrame();

    public static byte[] ForceEndFrame(bool release) => Message(StackForceEnd).Bool(release).ToFrame();

    public static byte[] RoundStartBeginFrame(bool mine) => Message(RoundStartBegin).Bool(mine).Bool(false).Bool(true).ToFrame();

    public static byte[] RoundStartEndFrame() => Message(RoundStartEnd).Bool(false).Bool(false).Bool(false).ToFrame();

    /// <summary>The turn's end: with <paramref name="cancel"/> the client also drops an unfinished action and a held copy.</summary>
    public static byte[] RoundFinishBeginFrame(bool cancel) => Message(RoundFinishBegin).Bool(cancel).Bool(true).ToFrame();

    public static byte[] RoundFinishEndFrame(bool mine) => Message(RoundFinishEnd).Bool(mine).Bool(true).ToFrame();

    public static byte[] RoundCountdownFrame(int count) => Message(RoundCountdown).Byte(count).ToFrame();

    public static byte[] GreetFrame(bool mine, int index) => Message(BattleGreet).Bool(mine).Int(index).ToFrame();

    public static byte[] MuteFrame(bool muted) => Message(BeShowEnemySpeak).Bool(muted).ToFrame();

    public static byte[] OperateSyncFrame(int kind, bool drag, int a, int b) => Message(ShowOperateSync).Bool(false).Byte(kind).Bool(drag).Int(a).Int(b).ToFrame();

    /// <summary>The card its player will draw next, shown beside the own deck while the player holds it pressed.</summary>
    public static byte[] NextCardFrame(BattleCard card) => Message(GetNextHandCard).Full(card).ToFrame();

    public static byte[] EnemyClickFrame(int uuid) => Message(EnemyClickCard).Int(uuid).ToFrame();

    /// <summary>A refused play of the player's: the card goes back to the hand, or leaves it when it was a held copy.</summary>
    public static byte[] CancelFrame(int uuid, bool leavesHand = false) => Message(StackPlayCancel).Bool(true).Int(uuid).Bool(leavesHand).ToFrame();
}
