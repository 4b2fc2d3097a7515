using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Output;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>Summons that replace a troop in a full area, troops taken under control, and hands locked by a trap.</summary>
internal sealed partial class BattleRules
{
    /// <summary>
    /// A troop summoned into the source's own area. In a full area its player names the own troop there that it
    /// replaces; with another choice already open the weakest one is replaced, so that no choice waits behind another.
    /// </summary>
    internal void SummonHere(BattleCard source, string cardId)
    {
        if (cards.Find(cardId) is not { Type: CardType.Troop } info)
        {
            WarnOnce($"card {source.CardId} summons {cardId}, which is no troop");
            return;
        }
        if (source.Place != CardPlace.Board || source.Area < 0)
        {
            return;
        }
        var area = state.Side(source.Owner).Areas[source.Area];
        var troop = new BattleCard(state.NewUuid(), source.Owner, info) { Asleep = true };
        if (area.HasRoom)
        {
            area.Put(troop, area.NextSlot);
            Emit(new Summoned(troop));
            return;
        }
        if (area.TroopSlots == 0)
        {
            return;
        }
        if (!CanAsk())
        {
            ReplaceWith(area, Weakest(area), troop);
            return;
        }
        Ask(new PendingChoice(ChoiceKind.SummonReplace, source.Owner, source, [troop]));
        Emit(new SummonReplaceAsked(source.Owner, area.Index, troop));
    }

    /// <summary>The answer of 102/15: the uuid of the own troop, in the summon's area, that the summoned troop replaces.</summary>
    public List<BattleEvent> AnswerSummonReplace(int index, int uuid) => Run(() =>
    {
        var choice = Pending(index, ChoiceKind.SummonReplace);
        var area = state.Side(index).Areas[choice.Source.Area];
        var replaced = area.LiveTroops.FirstOrDefault(t => t.Uuid == uuid);
        Require(replaced is not null, "no such own troop in the summon's area");
        state.Pending = null;
        ReplaceWith(area, replaced!, choice.Offered[0]);
        SettleDeaths();
    });

    private void ReplaceWith(BattleArea area, BattleCard replaced, BattleCard troop)
    {
        // As a play into a full area: the replaced troop leaves the row and the new one joins its end.
        area.Remove(replaced);
        replaced.Place = CardPlace.Gone;
        Emit(new CardDestroyed(replaced.Type, replaced.Uuid));
        area.Put(troop, area.NextSlot);
        Emit(new Summoned(troop));
    }

    private static BattleCard Weakest(BattleArea area) => area.LiveTroops.MinBy(t => t.Attack + t.Health)!;

    /// <summary>An enemy troop crosses into an own area with room; it may attack at once and goes back when the turn ends.</summary>
    internal void TakeControl(int taker, BattleCard troop)
    {
        var to = state.Side(taker).Areas.FirstOrDefault(a => !a.TroopsBarred && a.HasRoom);
        if (troop.Owner == taker || troop.Place != CardPlace.Board || to is null)
        {
            return;
        }
        troop.ControlledFrom = (troop.Owner, troop.Area);
        state.Side(troop.Owner).Areas[troop.Area].Remove(troop);
        troop.Owner = taker;
        to.Put(troop, to.NextSlot);
        (troop.Asleep, troop.AttackedThisTurn) = (false, false);
        troop.HeldStatics.Clear();
        Emit(new CardMoved(troop));
        Emit(new StatusSynced(BattleMessageIds.StackSyncControl, troop.Uuid, true));
        Emit(new StatusSynced(BattleMessageIds.StackSyncCanAttack, troop.Uuid, troop.CanAttack));
    }

    /// <summary>At the end of its turn a side gives back the troops it controls and its hand is unlocked.</summary>
    private void EndControl(BattleSide side)
    {
        side.HandLocked = false;
        foreach (var troop in side.Troops.Where(t => t.ControlledFrom is not null).ToList())
        {
            var (home, homeArea) = troop.ControlledFrom!.Value;
            var owner = state.Side(home);
            // Said while the troop still stands, so that the mark it shows goes with it.
            Emit(new StatusSynced(BattleMessageIds.StackSyncControl, troop.Uuid, false));
            side.Areas[troop.Area].Remove(troop);
            troop.ControlledFrom = null;
            troop.HeldStatics.Clear();
            // Its own areas are as it left them unless one fell meanwhile: then any with room takes it, else it is lost.
            if (owner.Areas.OrderBy(a => a.Index == homeArea ? 0 : 1).FirstOrDefault(a => a.HasRoom) is { } back)
            {
                troop.Owner = owner.Index;
                back.Put(troop, back.NextSlot);
                Emit(new CardMoved(troop));
            }
            else
            {
                troop.Place = CardPlace.Gone;
                Emit(new CardDestroyed(troop.Type, troop.Uuid));
            }
        }
    }
}
