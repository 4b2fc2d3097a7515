/*
 * Drives a battle from the opening hands to its end. The opening runs DealOpeningHands, then
 * Exchange, then SetReady until it returns true; after that the caller alternates StartTurn and
 * EndTurn, asking NextTurn in between whose turn follows. StartTurn itself does not check the
 * order, while EndTurn and Upgrade go through RequireTurn. Draw and CheckOver are shared steps
 * that can end the battle by setting state.Phase to Over.
 */
using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Output;

namespace ThreeTemples.LocalServer.Battle.Rules;

internal sealed partial class BattleRules
{
    /// <summary>Deals both opening hands and opens the exchange.</summary>
    public void DealOpeningHands()
    {
        foreach (var side in state.Sides)
        {
            // A deck that runs short gives a smaller hand; fatigue belongs to Draw and is not
            // charged here.
            for (var i = 0; i < OpeningHandSize && side.Deck.Count > 0; i++)
            {
                TakeTopCard(side).Place = CardPlace.Hand;
            }
        }
        state.Phase = BattlePhase.Opening;
    }

    /// <summary>Sends the marked opening cards back into the deck and deals others in their places.</summary>
    public IReadOnlyList<(int OldUuid, BattleCard Card)> Exchange(int index, IReadOnlyList<bool> marked)
    {
        var side = state.Side(index);
        Require(state.Phase == BattlePhase.Opening && !side.Ready, "no opening hand to exchange");
        Require(side.ExchangesLeft > 0, "no exchange left");
        // Spent by the call itself, even when no card is marked.
        side.ExchangesLeft--;
        var pairs = new List<(int, BattleCard)>();
        for (var i = 0; i < Math.Min(marked.Count, side.Hand.Count); i++)
        {
            if (!marked[i] || side.Deck.Count == 0)
            {
                continue;
            }
            var old = side.Hand[i];
            var card = TakeTopCard(side);
            card.Place = CardPlace.Hand;
            // TakeTopCard put the new card at the end of the hand. It is taken off there and
            // written over the old one, so hand size and positions stay as the marks expect.
            side.Hand.Remove(card);
            side.Hand[i] = card;
            old.Place = CardPlace.Deck;
            // The old card goes back only after its replacement was drawn, so it cannot replace
            // itself, though a later marked slot may draw it. The + 1 lets it land at the very
            // bottom too.
            side.Deck.Insert(state.Random.Next(side.Deck.Count + 1), old);
            pairs.Add((old.Uuid, card));
        }
        return pairs;
    }

    /// <summary>Marks a side ready; true once both are, when the first turn may start.</summary>
    public bool SetReady(int index)
    {
        // Being ready also closes the exchange for this side, since Exchange refuses a ready side.
        Require(state.Phase == BattlePhase.Opening, "not in the opening");
        state.Side(index).Ready = true;
        return state.Sides.All(s => s.Ready);
    }

    public List<BattleEvent> StartTurn(int index) => Run(() =>
    {
        state.Phase = BattlePhase.Playing;
        state.Current = index;
        // The round rises each time the first side starts a turn, an extra turn included.
        if (index == state.FirstSide)
        {
            state.Round++;
        }
        var side = state.Side(index);
        // The maximum grows by one per own turn up to the cap, and the refill replaces whatever
        // was left, so unspent resource does not carry over.
        side.ResourceMax = Math.Min(BattleSide.MaxResource, side.ResourceMax + 1);
        side.Resource = side.ResourceMax;
        (side.UpgradedThisTurn, side.PlayedThisTurn, side.PressedDrawButton) = (false, false, false);
        Emit(new ResourceSynced(index, side.Resource, side.ResourceMax));
        Draw(side, 1);
        Emit(new UpgradeCostSynced(index, UpgradeCost));
        Emit(new CanPlayArtiTrapSynced(index, HasTemple(side)));
        foreach (var troop in side.Troops)
        {
            // The sleep event goes out only for troops that were asleep, but the attack state
            // below is sent for each troop, because AttackedThisTurn is reset as well.
            if (troop.Asleep)
            {
                Emit(new StatusSynced(BattleMessageIds.StackSyncSleep, troop.Uuid, false));
            }
            (troop.Asleep, troop.AttackedThisTurn) = (false, false);
            Emit(new StatusSynced(BattleMessageIds.StackSyncCanAttack, troop.Uuid, troop.CanAttack));
            if (!troop.CanBeAttacked)
            {
                // Cover given until its player's next turn ends when that turn starts.
                troop.CanBeAttacked = true;
                Emit(new StatusSynced(BattleMessageIds.StackSyncCanBeAttack, troop.Uuid, true));
            }
        }
        if (!side.HeroCanBeAttacked)
        {
            side.HeroCanBeAttacked = true;
            Emit(new StatusSynced(BattleMessageIds.StackSyncHeroCanBeAttack, side.HeroUuid, true));
        }
        // Skills act after the draw and the waking, so they see the refreshed side. If fatigue in
        // Draw already ended the battle, FireAll runs none of them.
        FireBoard(side, "TurnStart");
        SettleDeaths();
    });

    public List<BattleEvent> EndTurn(int index) => Run(() =>
    {
        RequireTurn(index);
        var side = state.Side(index);
        // A copy not played by the turn's end is gone; the client drops it with the round's cancel.
        side.HeldCopy = null;
        if (side.SeesEnemyTraps)
        {
            side.SeesEnemyTraps = false;
            Emit(new EnemyTrapsHidden(index));
        }
        // Turn end skills act before control, bars and stun are wound down, so they still work
        // under the turn's own conditions.
        FireBoard(side, "TurnEnd");
        EndControl(side);
        LiftBars(side);
        // Covers both sides' troops, unlike the stun count below, which falls only for the side
        // ending its turn.
        foreach (var troop in state.Sides.SelectMany(s => s.Troops).Where(t => t.AlreadyBeAttacked))
        {
            troop.AlreadyBeAttacked = false;
            Emit(new StatusSynced(BattleMessageIds.StackSyncAlreadyBeAttacked, troop.Uuid, false));
        }
        // A stun of 1 given during the enemy's turn thus lasts through the owner's next turn and
        // reaches 0 at its end.
        foreach (var troop in side.Troops.Where(t => t.Stun > 0))
        {
            troop.Stun--;
            Emit(new StunSynced(troop.Uuid, troop.Stun));
        }
        SettleDeaths();
    });

    /// <summary>
    /// Extra turns add up; NextTurn spends them one at a time.
    /// </summary>
    internal void GrantExtraTurn(int index)
    {
        state.Side(index).ExtraTurns++;
        Emit(new ExtraTurnGained(index));
    }

    /// <summary>Whose turn follows the turn of <paramref name="index"/>: its own again while it holds an extra turn.</summary>
    public int NextTurn(int index)
    {
        // Asking has an effect: each call uses up an extra turn if there is one, so call it once
        // per ended turn.
        var side = state.Side(index);
        if (side.ExtraTurns > 0)
        {
            side.ExtraTurns--;
            return index;
        }
        return 1 - index;
    }

    public List<BattleEvent> Upgrade(int index, int area) => Run(() =>
    {
        RequireTurn(index);
        var side = state.Side(index);
        Require(!side.UpgradedThisTurn, "an area was upgraded this turn already");
        Require(area is >= 0 and < 3, "no such area");
        var target = side.Areas[area];
        Require(target.Level is BattleArea.Closed or BattleArea.Open, "the area cannot rise further");
        Require(side.Resource >= UpgradeCost, "not enough resource for the upgrade");
        side.Resource -= UpgradeCost;
        side.UpgradedThisTurn = true;
        // Reached only after the checks on turn, area, level and cost, so a refused upgrade spends
        // nothing.
        target.Level++;
        Emit(new ResourceSynced(index, side.Resource, side.ResourceMax));
        Emit(new AreaLevelChanged(index, area, target.Level, true));
        AddLog(LogEntry.Upgraded(index, target));
        // The new level may give the side its first temple, which is what lets it play traps and
        // artifacts.
        Emit(new CanPlayArtiTrapSynced(index, HasTemple(side)));
    });

    public List<BattleEvent> Surrender(int index) => Run(() =>
    {
        // No turn check: either side may give up at any time, even in the opening.
        Require(state.Phase is BattlePhase.Opening or BattlePhase.Playing, "the battle is not running");
        state.Winner = 1 - index;
        state.GaveUp = true;
        state.Phase = BattlePhase.Over;
    });

    private static bool HasTemple(BattleSide side) => side.Areas.Any(a => a.Level == BattleArea.Temple);

    /// <summary>A new card of the id goes on top of the side's deck and is drawn at once, as a game master asks.</summary>
    public List<BattleEvent> DrawNamed(int index, CardInfo info) => Run(() =>
    {
        Require(state.Phase == BattlePhase.Playing, "the battle is not being played");
        var side = state.Side(index);
        // With the card on top the deck cannot be empty, so the draw costs no fatigue, but a full
        // hand still tears the card up.
        side.Deck.Insert(0, new BattleCard(state.NewUuid(), index, info));
        Draw(side, 1);
    });

    /// <summary>
    /// The caller must make sure the deck is not empty and must set the card's Place; no hand limit
    /// is checked and no event is sent.
    /// </summary>
    private BattleCard TakeTopCard(BattleSide side)
    {
        var card = side.Deck[0];
        side.Deck.RemoveAt(0);
        side.Hand.Add(card);
        return card;
    }

    private void Draw(BattleSide side, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (side.Deck.Count == 0)
            {
                // Each draw from an empty deck hurts one more than the last: 1, then 2, then 3, so
                // three misses cost 6 health in all.
                side.Fatigue++;
                side.Health -= side.Fatigue;
                Emit(new FatigueTaken(side.Index, side.Fatigue));
                Emit(new HeroHealthChanged(side.Index, side.Health));
                AddLog(LogEntry.Fatigued(side.Index, side.Fatigue));
                continue;
            }
            var card = side.Deck[0];
            side.Deck.RemoveAt(0);
            // A card drawn into a full hand still leaves the deck, and the event reports it as
            // torn up.
            var tornUp = side.Hand.Count >= BattleSide.HandLimit;
            if (tornUp)
            {
                card.Place = CardPlace.Gone;
            }
            else
            {
                card.Place = CardPlace.Hand;
                side.Hand.Add(card);
            }
            Emit(new CardDrawn(side.Index, card, tornUp));
        }
        Emit(new DeckCounted(side.Index, side.Deck.Count));
        CheckOver();
    }

    private void CheckOver()
    {
        // Keeps a result already settled, such as a surrender, from being overwritten.
        if (state.Phase == BattlePhase.Over)
        {
            return;
        }
        bool first = state.Sides[0].Health <= 0, second = state.Sides[1].Health <= 0;
        if (first || second)
        {
            // When both heroes fall together, the side whose turn it is loses.
            state.Winner = first && second ? 1 - state.Current : first ? 1 : 0;
            state.Phase = BattlePhase.Over;
        }
    }
}
