/*
 * Puts a decision to a side by storing one PendingChoice in the battle state and emitting the
 * event that shows it. Each offer gathers its candidates first, does nothing when there are none,
 * and is dropped when CanAsk refuses. Here the choice is only opened: offered deck and hand cards
 * stay where they are. AskTarget, reached from Fire, differs in that a refused question still
 * fires the skill. SummonToDeck asks nothing and changes the deck at once.
 */
using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>Effects that stop and ask a side to choose; the answers are in the answers part.</summary>
internal sealed partial class BattleRules
{
    /// <summary>How many traps a construct offers.</summary>
    public const int ConstructOffer = 3;

    /// <summary>
    /// Looked up through cards.Find when a construct fires; an id the tables lack is skipped, which
    /// can shrink the offer below ConstructOffer.
    /// </summary>
    private static readonly string[] TrapCards = ["20101", "21101", "22101", "23101", "24101"];

    internal void OfferLookTop(BattleCard source)
    {
        var side = state.Side(source.Owner);
        if (side.Deck.Count > 0 && CanAsk())
        {
            Ask(new PendingChoice(ChoiceKind.LookTop, side.Index, source, [side.Deck[0]]));
            Emit(new LookTopShown(side.Index, side.Deck[0]));
        }
    }

    internal void OfferDeckCheck(BattleCard source, int count)
    {
        var side = state.Side(source.Owner);
        // Sorting by random keys shuffles the troops, so Take picks without repeats: with count 3
        // and two troops in the deck, both are offered.
        var troops = side.Deck.Where(c => c.Type == CardType.Troop).OrderBy(_ => state.Random.Next()).Take(count).ToList();
        if (troops.Count > 0 && CanAsk())
        {
            Ask(new PendingChoice(ChoiceKind.DeckCheck, side.Index, source, troops));
            Emit(new DeckCheckOffered(state.Pending!));
        }
    }

    internal void OfferConstruct(BattleCard source)
    {
        var side = state.Side(source.Owner);
        // These traps are new cards with their own uuids that lie in no zone yet, hence Gone.
        // ToList builds them once; a lazy query would make new cards and uuids on each pass.
        var traps = TrapCards.Select(cards.Find).OfType<CardInfo>().OrderBy(_ => state.Random.Next()).Take(ConstructOffer)
            .Select(info => new BattleCard(state.NewUuid(), side.Index, info) { Place = CardPlace.Gone }).ToList();
        if (traps.Count > 0 && CanAsk())
        {
            // True when some temple of the side has no trap at the moment of the offer.
            var output = side.Areas.Any(a => a.Level == BattleArea.Temple && a.Trap is null);
            Ask(new PendingChoice(ChoiceKind.Construct, side.Index, source, traps) { Output = output });
            Emit(new ConstructOffered(state.Pending!));
        }
    }

    internal void OfferEnemyHand(BattleCard source, int count)
    {
        var hand = state.Opponent(source.Owner).Hand;
        var shown = hand.OrderBy(_ => state.Random.Next()).Take(count).ToList();
        if (shown.Count > 0 && CanAsk())
        {
            // The source's owner chooses, although the cards shown belong to the opponent.
            Ask(new PendingChoice(ChoiceKind.EnemyHandCard, source.Owner, source, shown));
            Emit(new EnemyHandOffered(state.Pending!));
        }
    }

    internal void OfferDeckSummon(BattleCard source, int count)
    {
        var side = state.Side(source.Owner);
        var troops = side.Deck.Where(c => c.Type == CardType.Troop).OrderBy(_ => state.Random.Next()).Take(count).ToList();
        // A slot must be free before asking, or the side would pick a troop with nowhere to go.
        if (troops.Count > 0 && FreeSlot(side) is not null && CanAsk())
        {
            Ask(new PendingChoice(ChoiceKind.DeckSummon, side.Index, source, troops));
            Emit(new DeckSummonOffered(state.Pending!));
        }
    }

    internal void SummonToDeck(BattleCard source, string cardId, int count)
    {
        if (cards.Find(cardId) is not { } info)
        {
            WarnOnce($"card {source.CardId} shuffles {cardId} into the deck, which no table holds");
            return;
        }
        var side = state.Side(source.Owner);
        var made = Enumerable.Range(0, count).Select(_ => new BattleCard(state.NewUuid(), side.Index, info)).ToList();
        foreach (var card in made)
        {
            // Next excludes its upper bound, so the + 1 lets a card land at the very end: a deck
            // of 4 gives places 0 to 4.
            side.Deck.Insert(state.Random.Next(side.Deck.Count + 1), card);
        }
        Emit(new SummonedToDeck(side.Index, source, made));
        Emit(new DeckCounted(side.Index, side.Deck.Count));
    }

    /// <summary>The first free troop slot of the side, by area.</summary>
    private static (BattleArea Area, int Slot)? FreeSlot(BattleSide side) =>
        side.Areas.Where(a => !a.TroopsBarred && a.HasRoom).Select(a => (a, a.NextSlot)).Cast<(BattleArea, int)?>().FirstOrDefault();

    internal void OfferMove(BattleCard troop)
    {
        if (troop.Place == CardPlace.Board && MoveTargets(troop).Any() && CanAsk())
        {
            // The offered list is empty because the choice is among areas, not cards; MoveTargets
            // has just confirmed that one exists.
            Ask(new PendingChoice(ChoiceKind.Move, troop.Owner, troop, []));
            Emit(new MoveAsked(troop));
        }
    }

    /// <summary>
    /// A skill that needs a target but fires with none picked (a deathcry, say) asks its side for one. With a choice
    /// already waiting it takes a random candidate instead, so that one choice never waits behind another.
    /// </summary>
    private void AskTarget(SkillRow skill, BattleCard source, string trigger)
    {
        var candidates = TargetFilter.Parse(skill.Target).Candidates(state, source.Owner, source).ToList();
        if (candidates.Count == 0)
        {
            return;
        }
        // CanAsk also refuses outside the Playing phase and while PendingFind is set, so the
        // random pick covers those cases too.
        if (!CanAsk())
        {
            // Passing a target keeps Fire from coming back here to ask again.
            Fire(skill, source, candidates[state.Random.Next(candidates.Count)], null);
            return;
        }
        // The skill travels with the choice, since the source card alone does not tell which of
        // its skills is waiting.
        Ask(new PendingChoice(ChoiceKind.Target, source.Owner, source, []) { Skill = skill });
        Emit(new TargetAsked(source, skill.Target, trigger));
    }

    private bool CanAsk() => state.Pending is null && state.PendingFind is null && state.Phase == BattlePhase.Playing;

    /// <summary>
    /// Overwrites whatever is pending without a check, so callers must test CanAsk first.
    /// </summary>
    private void Ask(PendingChoice choice) => state.Pending = choice;

    /// <summary>The own areas a troop may move to: open, other than its own, with a free slot and not barred.</summary>
    private IEnumerable<BattleArea> MoveTargets(BattleCard troop) =>
        state.Side(troop.Owner).Areas.Where(a => a.Index != troop.Area && !a.TroopsBarred && a.HasRoom);
}
