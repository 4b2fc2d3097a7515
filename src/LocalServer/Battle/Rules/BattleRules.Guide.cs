using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Output;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>
/// What a guide battle's steps ask of the board: draws on request, a refilled resource, lowered areas, woken
/// troops and a freed upgrade. Each is the ordinary change with its ordinary events; only guide battles call them.
/// </summary>
internal sealed partial class BattleRules
{
    /// <summary>The most cards one draw request may ask for: a whole hand.</summary>
    public const int MaxRequestedDraw = BattleSide.HandLimit;

    public List<BattleEvent> DrawRequested(int index, int count) => Run(() =>
    {
        Require(state.Phase == BattlePhase.Playing, "the battle is not being played");
        Require(count is >= 1 and <= MaxRequestedDraw, "no such number of cards to draw");
        Draw(state.Side(index), count);
    });

    /// <summary>The side's resource back to its maximum for this turn.</summary>
    public List<BattleEvent> RefillResource(int index) => Run(() =>
    {
        Require(state.Phase == BattlePhase.Playing, "the battle is not being played");
        var side = state.Side(index);
        side.Resource = side.ResourceMax;
        Emit(new ResourceSynced(index, side.Resource, side.ResourceMax));
    });

    /// <summary>
    /// Every standing area of the side one level down: a temple becomes open and keeps only the troop of its first
    /// slot, an open area closes with what stood on it. A closed area stays closed; nothing falls to ruin.
    /// </summary>
    public List<BattleEvent> LowerOwnAreas(int index) => Run(() =>
    {
        Require(state.Phase == BattlePhase.Playing, "the battle is not being played");
        var side = state.Side(index);
        foreach (var area in side.Areas.Where(a => a.Level >= BattleArea.Open))
        {
            var lost = area.Level == BattleArea.Temple
                ? area.Cards.Where(c => c.Type != CardType.Troop || c.Slot > 0).ToList()
                : [.. area.Cards];
            area.Level--;
            foreach (var card in lost)
            {
                area.Remove(card);
                card.Place = CardPlace.Gone;
                Emit(new CardDestroyed(card.Type, card.Uuid));
            }
            Emit(new AreaLevelChanged(index, area.Index, area.Level, side.UpgradedThisTurn));
        }
        Emit(new CanPlayArtiTrapSynced(index, HasTemple(side)));
    });

    /// <summary>Every sleeping troop of the side wakes and may attack this turn; one that attacked already stays spent.</summary>
    public List<BattleEvent> WakeOwnTroops(int index) => Run(() =>
    {
        Require(state.Phase == BattlePhase.Playing, "the battle is not being played");
        foreach (var troop in state.Side(index).Troops)
        {
            if (!troop.Asleep)
            {
                continue;
            }
            troop.Asleep = false;
            Emit(new StatusSynced(BattleMessageIds.StackSyncSleep, troop.Uuid, false));
            Emit(new StatusSynced(BattleMessageIds.StackSyncCanAttack, troop.Uuid, troop.CanAttack));
        }
    });

    /// <summary>The side may upgrade once more this turn, as if it had not upgraded yet.</summary>
    public List<BattleEvent> ReopenUpgrade(int index) => Run(() =>
    {
        Require(state.Phase == BattlePhase.Playing, "the battle is not being played");
        state.Side(index).UpgradedThisTurn = false;
        Emit(new UpgradeCostSynced(index, UpgradeCost));
    });
}
