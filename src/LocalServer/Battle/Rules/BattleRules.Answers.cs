/*
 * Turns a player's answer into changes of hand, deck and board. An answer method checks the
 * pending choice's side and kind, tests the answer against that choice and the state as it stands
 * now, and clears state.Pending only once its checks have passed. Then it moves cards and emits
 * the events, in the order the clients are to show them. AnswerForSide takes the same road for a
 * side that does not answer itself: it asks CanBeAnswered first, picks with the small helpers
 * below and calls the matching answer method.
 */
using System.Globalization;
using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>
/// The answers to pending choices. Each is checked against what was offered, never against what the client says
/// it was offered, and the choice stays pending until an answer passes.
/// </summary>
internal sealed partial class BattleRules
{
    public List<BattleEvent> AnswerLookTop(int index, bool toBottom) => Run(() =>
    {
        var choice = Pending(index, ChoiceKind.LookTop);
        state.Pending = null;
        var side = state.Side(index);
        var card = choice.Offered[0];
        // The front of the list is the deck's top and the end its bottom, so removing and adding
        // again sends the card under the rest. A card kept on top is not touched, and neither is
        // one that has left the deck meanwhile, since Remove then returns false.
        if (toBottom && side.Deck.Remove(card))
        {
            side.Deck.Add(card);
        }
        Emit(new LookTopReturned(index, card.Uuid));
    });

    /// <summary>
    /// The pick is a position in the offered list, not a uuid; with three cards offered only 0, 1
    /// and 2 pass. The card leaves the deck before it joins the hand, so the count sent last
    /// already lacks it.
    /// </summary>
    public List<BattleEvent> AnswerDeckCheck(int index, int pick) => Run(() =>
    {
        var choice = Pending(index, ChoiceKind.DeckCheck);
        Require(pick >= 0 && pick < choice.Offered.Count, "no such offered card");
        var side = state.Side(index);
        var card = choice.Offered[pick];
        state.Pending = null;
        side.Deck.Remove(card);
        var (_, tornUp) = AddToHand(card);
        // The shown cards all go back to the deck; the taken one then comes out of it as a draw.
        Emit(new DeckCheckChosen(index, pick));
        Emit(new CardDrawn(index, card, tornUp));
        Emit(new DeckCounted(index, side.Deck.Count));
    });

    public List<BattleEvent> AnswerConstruct(int index, bool output, int uuid) => Run(() =>
    {
        var choice = Pending(index, ChoiceKind.Construct);
        // The destination was settled when the choice was opened; the answer has to repeat it and
        // cannot change it.
        Require(output == choice.Output, "the trap cannot go where the answer says");
        var card = choice.Offered.FirstOrDefault(c => c.Uuid == uuid);
        Require(card is not null, "no such offered trap");
        state.Pending = null;
        var side = state.Side(index);
        // Takes the side's first temple with an empty trap slot. If none is left, a trap meant for
        // the board falls through to the hand below, where it may be torn up, so the choice still
        // ends.
        if (output && side.Areas.FirstOrDefault(a => a.Level == BattleArea.Temple && a.Trap is null) is { } temple)
        {
            temple.Put(card!, BattleArea.TrapSlot);
            Emit(new ConstructBuilt(index, card!, Put: true, Burnt: false));
            // The built trap itself reaches the table as a summon: the construct's end only shows it being made.
            Emit(new Summoned(card!));
            return;
        }
        var (_, tornUp) = AddToHand(card!);
        Emit(new ConstructBuilt(index, card!, Put: false, Burnt: tornUp));
    });

    /// <summary>The answer of 102/22: the uuid of the offered deck troop to summon.</summary>
    public List<BattleEvent> AnswerDeckSummon(int index, string text) => Run(() =>
    {
        var choice = Pending(index, ChoiceKind.DeckSummon);
        var side = state.Side(index);
        // An offered card may have left the deck since the choice was opened, so it must still be
        // there to count.
        var card = choice.Offered.FirstOrDefault(c => Id(c.Uuid) == text && side.Deck.Contains(c));
        Require(card is not null, "no such offered card");
        Require(FreeSlot(side) is not null, "no free slot to summon into");
        state.Pending = null;
        // FreeSlot gives the same result as in the check above, because nothing on the board has
        // changed in between. It has to be read before Put, which fills the slot.
        var (area, slot) = FreeSlot(side)!.Value;
        side.Deck.Remove(card!);
        area.Put(card!, slot);
        card!.Asleep = !card.Speed;
        Emit(new Summoned(card));
        Emit(new DeckCounted(index, side.Deck.Count));
    });

    /// <summary>The answer of 102/17: a target's uuid, an offered enemy hand card's uuid, or "uuid|area" for a move.</summary>
    public List<BattleEvent> AnswerChoice(int index, string text) => Run(() =>
    {
        Require(state.Pending is { } p && p.Side == index && p.Kind is ChoiceKind.Target or ChoiceKind.EnemyHandCard or ChoiceKind.Move,
            "no such choice is pending for this side");
        var choice = state.Pending!;
        switch (choice.Kind)
        {
            case ChoiceKind.Target:
                // The targets are worked out afresh, so a troop that no longer qualifies is
                // refused even if it did when the choice was opened. A candidate without a card is
                // a hero and is matched by its side's HeroUuid.
                var candidates = TargetFilter.Parse(choice.Skill!.Target).Candidates(state, index, choice.Source).ToList();
                var at = candidates.FindIndex(t => Id(t.Card?.Uuid ?? state.Side(t.Side).HeroUuid) == text);
                Require(at >= 0, "the target is not one the card may take");
                // Cleared before Fire, so that a choice opened by the effect itself would not be
                // wiped out here.
                state.Pending = null;
                Fire(choice.Skill, choice.Source, candidates[at], null);
                SettleDeaths();
                break;
            case ChoiceKind.EnemyHandCard:
                var card = choice.Offered.FirstOrDefault(c => Id(c.Uuid) == text && c.Place == CardPlace.Hand && c.Owner != index);
                Require(card is not null, "no such offered card");
                state.Pending = null;
                StealCard(index, card!);
                break;
            default:
                var parts = text.Split('|');
                Require(parts.Length == 2 && parts[0] == Id(choice.Source.Uuid), "the move names another card");
                // NumberStyles.None takes digits only: "12|1" moves troop 12 to area 1, while
                // "12|-1" and "12| 1" are refused.
                Require(int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var area), "the move names no area");
                var to = MoveTargets(choice.Source).FirstOrDefault(a => a.Index == area);
                Require(to is not null, "the troop cannot move there");
                state.Pending = null;
                Move(choice.Source, to!);
                break;
        }
    });

    /// <summary>Answers the side's pending choice as a modest player would; for the robot and for the clock.</summary>
    public List<BattleEvent> AnswerForSide(int index)
    {
        Require(state.Pending is { } pending && pending.Side == index, "no choice is pending for this side");
        var choice = state.Pending!;
        var side = state.Side(index);
        if (!CanBeAnswered(choice))
        {
            // Nothing it offered is left to pick; the battle must not wait on it.
            return Run(() => state.Pending = null);
        }
        // CanBeAnswered has made sure that the picks below find something. LookTop buries a card
        // dearer than next turn's likely resources: with ResourceMax 3 a card of cost 5 goes to
        // the bottom and one of cost 4 stays.
        return choice.Kind switch
        {
            ChoiceKind.LookTop => AnswerLookTop(index, choice.Offered[0].Cost > side.ResourceMax + 1),
            ChoiceKind.DeckCheck => AnswerDeckCheck(index, Dearest(choice.Offered, side)),
            ChoiceKind.Construct => AnswerConstruct(index, choice.Output, choice.Offered[0].Uuid),
            ChoiceKind.DeckSummon => AnswerDeckSummon(index, Id(choice.Offered.Where(side.Deck.Contains).MaxBy(c => c.Attack + c.Health)!.Uuid)),
            ChoiceKind.EnemyHandCard => AnswerChoice(index, Id(choice.Offered.Where(c => c.Place == CardPlace.Hand && c.Owner != index).MaxBy(c => c.Cost)!.Uuid)),
            ChoiceKind.Move => AnswerChoice(index, $"{Id(choice.Source.Uuid)}|{Id(BestMove(choice.Source))}"),
            ChoiceKind.SummonReplace => AnswerSummonReplace(index, Weakest(side.Areas[choice.Source.Area]).Uuid),
            _ => AnswerChoice(index, BestTarget(choice)),
        };
    }

    /// <summary>
    /// Must stay in step with the checks in the answer methods and with the picks in AnswerForSide.
    /// If it says yes where nothing fits, MaxBy yields null or First throws. The last case needs
    /// only an offered card, as those kinds are picked straight from the offer.
    /// </summary>
    private bool CanBeAnswered(PendingChoice choice) => choice.Kind switch
    {
        ChoiceKind.Move => MoveTargets(choice.Source).Any(),
        ChoiceKind.SummonReplace => choice.Source.Place == CardPlace.Board && state.Side(choice.Side).Areas[choice.Source.Area].LiveTroops.Any(),
        ChoiceKind.Target => TargetFilter.Parse(choice.Skill!.Target).Candidates(state, choice.Side, choice.Source).Any(),
        ChoiceKind.EnemyHandCard => choice.Offered.Any(c => c.Place == CardPlace.Hand && c.Owner != choice.Side),
        ChoiceKind.DeckSummon => FreeSlot(state.Side(choice.Side)) is not null && choice.Offered.Any(state.Side(choice.Side).Deck.Contains),
        _ => choice.Offered.Count > 0,
    };

    private PendingChoice Pending(int index, ChoiceKind kind)
    {
        Require(state.Pending is { } p && p.Side == index && p.Kind == kind, "no such choice is pending for this side");
        return state.Pending!;
    }

    /// <summary>
    /// Returns a position in the offer, as AnswerDeckCheck expects, hence the index carried along.
    /// With ResourceMax 3 and costs 2, 4, 6 the limit is 4 and the result 1; if the whole offer is
    /// too dear, the first card is taken.
    /// </summary>
    private static int Dearest(IReadOnlyList<BattleCard> offered, BattleSide side)
    {
        var affordable = offered.Select((c, i) => (c, i)).Where(o => o.c.Cost <= side.ResourceMax + 1).ToList();
        return affordable.Count > 0 ? affordable.MaxBy(o => o.c.Cost).i : 0;
    }

    /// <summary>
    /// Areas with the same index face each other, so this picks the reachable area that faces the
    /// most enemy troops. It needs at least one move target.
    /// </summary>
    private int BestMove(BattleCard troop)
    {
        var enemy = state.Opponent(troop.Owner);
        return MoveTargets(troop).MaxBy(a => enemy.Areas[a.Index].LiveTroops.Count())!.Index;
    }

    private string BestTarget(PendingChoice choice)
    {
        var candidates = TargetFilter.Parse(choice.Skill!.Target).Candidates(state, choice.Side, choice.Source).ToList();
        // The 100 puts enemies before own troops, then attack decides: an enemy troop with 3
        // attack scores 103, the enemy hero 100, an own troop with 7 attack 7. Equal scores keep
        // the candidates' order.
        var best = candidates.OrderByDescending(t => (t.Side != choice.Side ? 100 : 0) + (t.Card?.Attack ?? 0)).First();
        return Id(best.Card?.Uuid ?? state.Side(best.Side).HeroUuid);
    }

    private void StealCard(int thief, BattleCard card)
    {
        // The old hand is found through card.Owner, so the card must leave it before the owner
        // changes.
        state.Side(card.Owner).Hand.Remove(card);
        card.Owner = thief;
        var (_, tornUp) = AddToHand(card);
        Emit(new HandStolen(thief, [(card, tornUp)]));
    }

    private void Move(BattleCard troop, BattleArea to)
    {
        // Remove comes first because Put overwrites troop.Area, the only pointer to the old row.
        // The row left behind closes up, and the troop joins the end of the new one.
        state.Side(troop.Owner).Areas[troop.Area].Remove(troop);
        to.Put(troop, to.NextSlot);
        Emit(new CardMoved(troop));
    }

    /// <summary>
    /// Answers are compared as exact text, so the culture is fixed and a form such as "007" does
    /// not match uuid 7.
    /// </summary>
    private static string Id(int uuid) => uuid.ToString(CultureInfo.InvariantCulture);
}
