using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Rules;

internal sealed partial class BattleRules
{
    internal void OfferFind(BattleCard source, int count)
    {
        var side = state.Side(source.Owner);
        if (side.Deck.Count == 0)
        {
            return;
        }
        state.PendingFind = new PendingFind(side.Index, source.Uuid, [.. side.Deck.Take(count)]);
        Emit(new FindOffered(state.PendingFind));
    }

    /// <summary>The side takes the offered card at <paramref name="index"/> into its hand; the others stay in the deck.</summary>
    public List<BattleEvent> ChooseFound(int index, int pick) => Run(() =>
    {
        var find = state.PendingFind;
        Require(find is not null && find.Side == index, "no pick is pending for this side");
        var offered = find!.Offered;
        Require(pick >= 0 && pick < offered.Count, "no such offered card");
        state.PendingFind = null;
        var side = state.Side(index);
        var card = offered[pick];
        side.Deck.Remove(card);
        var tornUp = side.Hand.Count >= BattleSide.HandLimit;
        card.Place = tornUp ? CardPlace.Gone : CardPlace.Hand;
        if (!tornUp)
        {
            side.Hand.Add(card);
        }
        Emit(new FindChosen(index, pick, tornUp));
        Emit(new DeckCounted(index, side.Deck.Count));
    });
}
