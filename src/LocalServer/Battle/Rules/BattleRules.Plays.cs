using System.Globalization;
using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Rules;

internal sealed partial class BattleRules
{
    /// <summary>
    /// A troop, trap or artifact from the hand onto an own area. A troop joins the end of the area's row; in a full
    /// area the named slot's troop is replaced, leaving the row, and the new one joins its end. A taken trap or
    /// artifact slot's card is replaced.
    /// </summary>
    public List<BattleEvent> PlayTableCard(int index, int uuid, int area, int slot, string target) => Run(() =>
    {
        var (side, card) = RequirePlayable(index, uuid);
        Require(card.Type is CardType.Troop or CardType.Trap or CardType.Artifact, "a spell is not put on the board");
        Require(area is >= 0 and < 3, "no such area");
        var place = side.Areas[area];
        switch (card.Type)
        {
            case CardType.Troop:
                Require(place.Level >= BattleArea.Open, "troops go on open areas");
                Require(!place.TroopsBarred, "the area takes no troops this turn");
                Require(slot >= 0 && slot < place.TroopSlots, "no such troop slot at this level");
                if (place.HasRoom)
                {
                    slot = place.NextSlot;
                }
                break;
            case CardType.Trap:
                Require(place.Level == BattleArea.Temple && slot == BattleArea.TrapSlot, "traps go in a temple's trap slot");
                break;
            default:
                Require(place.Level == BattleArea.Temple && slot == BattleArea.ArtifactSlot, "artifacts go in a temple's artifact slot");
                break;
        }
        // A pathfinder warcry holds only in the area its hand card marks; elsewhere it neither asks nor acts.
        var warcry = card.Info.SkillsOn("Warcry").Where(s => s.Genius != CardInfo.PathfinderGenius || card.Pathfinder == area).ToList();
        var picked = PickTarget(index, card, warcry, target);

        Pay(side, card);
        if (place.At(slot) is { } replaced)
        {
            place.Remove(replaced);
            replaced.Place = CardPlace.Gone;
            Emit(new CardDestroyed(replaced.Type, replaced.Uuid));
        }
        place.Put(card, card.Type == CardType.Troop ? place.NextSlot : slot);
        card.Asleep = card.Type == CardType.Troop && !card.Speed;
        Emit(new CardPlayed(card) { Chain = side.PlayedThisTurn });
        if (card.Asleep)
        {
            Emit(new StatusSynced(Output.BattleMessageIds.StackSyncSleep, card.Uuid, true));
        }
        else if (card.Type == CardType.Troop)
        {
            // A swift troop may strike at once; its player's client learns that as it does from a gained speed.
            Emit(new StatusSynced(Output.BattleMessageIds.StackSyncCanAttack, card.Uuid, card.CanAttack));
        }
        AddWatchedLog(new LogEntry(index, LogEntry.Card, card.CardId, 0, 0), LogGroup.Effect);
        if (warcry.Count > 0)
        {
            Emit(new CardTriggered(Output.BattleMessageIds.StackWarcry, card.Type, card.Uuid));
            FireAll(warcry, card, picked, null);
        }
        if (card.Type == CardType.Troop)
        {
            FireTraps(state.Opponent(index), "EnemyTroopPlayed", card);
        }
        // The pact rises once the card has acted, so that its own text counts the pact as the hand showed it.
        RaisePact(side, card.Info);
        side.PlayedThisTurn = true;
        Emit(new PlayEnded(index, card.Type));
        SettleDeaths();
    });

    public List<BattleEvent> PlaySpell(int index, int uuid, string target) => Run(() =>
    {
        var (side, card) = RequirePlayable(index, uuid);
        Require(card.Type == CardType.Spell, "only a spell is cast");
        var cast = card.Info.SkillsOn("Cast").ToList();
        var picked = PickTarget(index, card, cast, target);
        Require(!cast.Any(s => s.NeedsTarget) || picked is not null, "the spell has no target to take");

        Pay(side, card);
        card.Place = CardPlace.Gone;
        Emit(new CardPlayed(card));
        AddWatchedLog(new LogEntry(index, LogEntry.Card, card.CardId, 0, 0), LogGroup.Effect);
        FireAll(cast, card, picked, null);
        FireTraps(state.Opponent(index), "EnemySpell", card);
        // The pact rises once the card has acted, so that its own text counts the pact as the hand showed it.
        RaisePact(side, card.Info);
        side.PlayedThisTurn = true;
        Emit(new PlayEnded(index, card.Type));
        SettleDeaths();
    });

    private (BattleSide Side, BattleCard Card) RequirePlayable(int index, int uuid)
    {
        RequireTurn(index);
        var side = state.Side(index);
        if (side.HeldCopy is { } held)
        {
            Require(held.Uuid == uuid, "the held copy is played first");
        }
        var card = side.HeldCopy ?? side.Hand.FirstOrDefault(c => c.Uuid == uuid);
        Require(card is not null, "no such card in the hand");
        Require(card!.Cost <= side.Resource, "not enough resource");
        Require(!side.HandLocked, "the hand is locked for the rest of the turn");
        return (side, card);
    }

    private void Pay(BattleSide side, BattleCard card)
    {
        if (card == side.HeldCopy)
        {
            side.HeldCopy = null;
        }
        side.Hand.Remove(card);
        side.Resource -= card.Cost;
        Emit(new ResourceSynced(side.Index, side.Resource, side.ResourceMax));
    }

    /// <summary>
    /// The target a player named for the first skill that needs one: it must be among that skill's candidates.
    /// With no candidate at all the card may still be played and that skill finds nobody.
    /// </summary>
    private Target? PickTarget(int index, BattleCard card, IReadOnlyList<SkillRow> skills, string text)
    {
        var skill = skills.FirstOrDefault(s => s.NeedsTarget);
        if (skill is null)
        {
            return null;
        }
        var candidates = TargetFilter.Parse(skill.Target).Candidates(state, index, card).ToList();
        if (candidates.Count == 0)
        {
            return null;
        }
        Require(int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var uuid), "the target is not a uuid");
        // Looked up by index: the hero of side 0 is the default target value, so a default cannot mean "none".
        var at = candidates.FindIndex(t => (t.Card?.Uuid ?? state.Side(t.Side).HeroUuid) == uuid);
        Require(at >= 0, "the target is not one the card may take");
        return candidates[at];
    }
}
