/*
 * Turns what players ask for during a battle into steps on the shared battle state. Each command
 * goes through Guarded, which takes the lock, does nothing once the battle is over, logs a refusal
 * or fault instead of letting it reach the caller, and finally flushes the queued frames. Inside
 * it, most commands call the rules, queue the resulting events with Publish and then let
 * FinishIfOver stop the clocks if the battle was decided. Emotes, aiming and hand clicks bypass
 * the rules and only relay frames.
 */
using ThreeTemples.LocalServer.Battle.Output;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Battle;

internal sealed partial class RunningBattle
{
    /// <summary>Emotes and their mute travel only between the two players of a battle.</summary>
    public const int GreetCount = 8;

    public void Exchange(int side, IReadOnlyList<bool> marked) => Guarded("an exchange", () =>
    {
        var pairs = _rules.Exchange(side, marked);
        if (Guide is not null)
        {
            // Besides reordering the deck, this records that cards were exchanged, which lets the
            // next ready end a held guide opening.
            SinkExchanged(side, pairs);
        }
        SendTo(side, BattleWriter.ExchangeFrame(pairs));
    });

    public void Ready(int side) => Guarded("a ready", () =>
    {
        // Checked before HoldsGuideOpening, which counts the ready, so one sent after the opening
        // is refused uncounted.
        Require(State.Phase == BattlePhase.Opening, "not in the opening");
        // This call has a side effect and must run once per ready: with no exchange, the first
        // ready makes the count 1 and is held, the second makes it 2 and goes on to MarkReady.
        if (HoldsGuideOpening(side))
        {
            return;
        }
        MarkReady(side);
    });

    public void EndTurn(int side) => Guarded("an end of turn", () =>
    {
        // FinishTurn does not check whose turn it is, so without this a player could end the
        // opponent's turn.
        Require(State.Phase == BattlePhase.Playing && State.Current == side, "not this side's turn");
        FinishTurn(side, automatic: false);
    });

    /// <summary>
    /// The rules call is passed as a delegate so that its refusal is thrown inside Play's try,
    /// where the card can be given back.
    /// </summary>
    public void PlayTableCard(int side, int uuid, int area, int slot, string target) =>
        Play(side, uuid, () => _rules.PlayTableCard(side, uuid, area, slot, target));

    public void PlaySpell(int side, int uuid, string target) => Play(side, uuid, () => _rules.PlaySpell(side, uuid, target));

    public void Attack(int side, int attacker, int target) => Guarded("an attack", () =>
    {
        Publish(_rules.Attack(side, attacker, target));
        FinishIfOver();
    });

    public void ChooseFound(int side, int index) => Guarded("a find pick", () => Publish(_rules.ChooseFound(side, index)));

    public void LookTop(int side, bool toBottom) => Guarded("a look-top answer", () => Answered(_rules.AnswerLookTop(side, toBottom)));

    public void DeckCheck(int side, int index) => Guarded("a deck-check answer", () => Answered(_rules.AnswerDeckCheck(side, index)));

    public void Construct(int side, bool output, int uuid) => Guarded("a construct answer", () => Answered(_rules.AnswerConstruct(side, output, uuid)));

    public void ChooseFromDeck(int side, string choice) => Guarded("a deck choice", () => Answered(_rules.AnswerDeckSummon(side, choice)));

    public void PressDrawButton(int side) => Guarded("a draw button", () => Answered(_rules.PressDrawButton(side)));

    public void SummonReplace(int side, int uuid) => Guarded("a summon replacement", () => Answered(_rules.AnswerSummonReplace(side, uuid)));

    public void Choose(int side, string choice) => Guarded("a choice", () => Answered(_rules.AnswerChoice(side, choice)));

    public void Upgrade(int side, int area) => Guarded("an upgrade", () =>
    {
        // Runs before the rules, so a refused upgrade changes nothing. Scripted moves call the
        // rules directly and do not pass here.
        RequireCube(side);
        Publish(_rules.Upgrade(side, area));
    });

    public void Surrender(int side) => Guarded("a surrender", () =>
    {
        // A player who waits on a board its opponent never loads may leave it: the battle ends before it began.
        if (State.Phase == BattlePhase.Waiting)
        {
            CallOff($"side {side} gave up waiting for its opponent");
            return;
        }
        _rules.Surrender(side);
        FinishIfOver();
    });

    /// <summary>A game master's draw of a named card; false when no table holds the id.</summary>
    public bool DrawNamed(int side, string cardId)
    {
        // The result tells only whether the id is known: a draw that is refused, or skipped
        // because the battle is over, still returns true.
        if (_rules.Cards.Find(cardId) is not { } info)
        {
            return false;
        }
        Guarded("a game master's draw", () => Publish(_rules.DrawNamed(side, info)));
        return true;
    }

    public void Greet(int side, int index) => Guarded("an emote", () =>
    {
        Require(index is >= 0 and < GreetCount, "no such emote");
        SendTo(side, BattleWriter.GreetFrame(true, index));
        // The sender's own emote is echoed either way; only the opponent's copy depends on the
        // opponent's mute.
        if (State.Opponent(side).HearsEmotes)
        {
            SendTo(1 - side, BattleWriter.GreetFrame(false, index));
        }
    });

    public void Mute(int side, bool muted) => Guarded("a mute", () =>
    {
        // Mute affects what this side receives, so a muted player can still send emotes.
        State.Side(side).HearsEmotes = !muted;
        SendTo(side, BattleWriter.MuteFrame(muted));
    });

    /// <summary>A player's drag and aim, shown live to the opponent: only while it is that player's turn.</summary>
    public void OperateSync(int side, int kind, bool drag, int a, int b) => Guarded("an operate sync", () =>
    {
        Require(kind is >= 1 and <= 4, "no such operate kind");
        Require(State.Phase == BattlePhase.Playing && State.Current == side, "not this side's turn");
        SendTo(1 - side, BattleWriter.OperateSyncFrame(kind, drag, a, b));
    });

    /// <summary>The press on the own deck: the next card, shown to its player alone while an artifact lets it.</summary>
    public void PeekNext(int side) => Guarded("a next-card peek", () => SendToPlayer(side, BattleWriter.NextCardFrame(_rules.PeekNext(side))));

    public void ClickHand(int side, int uuid) => Guarded("a hand click", () =>
    {
        Require(State.Side(side).Hand.Any(c => c.Uuid == uuid), "no such card in the hand");
        SendTo(1 - side, BattleWriter.EnemyClickFrame(uuid));
    });

    /// <summary>A refused play is cancelled for its player, so that the card goes back to the hand; a held copy is lost.</summary>
    private void Play(int side, int uuid, Func<List<Events.BattleEvent>> play) => Guarded("a play", () =>
    {
        List<Events.BattleEvent> events;
        try
        {
            events = play();
        }
        catch (BattleRefusal refusal)
        {
            _log.Repeated(LogKinds.BattleCommandRefused, $"battle {Id}: a play refused, {refusal.Message}");
            // Must precede the cancel frame, which tells the client whether the card leaves the
            // hand.
            var copyLost = _rules.DropHeldCopy(side, uuid);
            SendTo(side, BattleWriter.ForceBeginFrame(true));
            SendTo(side, BattleWriter.CancelFrame(uuid, leavesHand: copyLost));
            SendTo(side, BattleWriter.ForceEndFrame(true));
            return;
        }
        // Outside the try on purpose: the rules have already accepted the play, so a refusal
        // raised from here on goes to Guarded and does not cancel the card.
        Publish(events);
        FinishIfOver();
    });

    private void Answered(List<Events.BattleEvent> events)
    {
        Publish(events);
        FinishIfOver();
    }

    /// <summary>
    /// Call it only inside Guarded, which catches the refusal, and before changing state, since
    /// nothing is rolled back.
    /// </summary>
    private static void Require(bool condition, string reason)
    {
        if (!condition)
        {
            throw new BattleRefusal(reason);
        }
    }
}
